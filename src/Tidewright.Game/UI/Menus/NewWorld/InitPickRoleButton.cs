namespace Tidewright.Game.UI;

/// <summary>A role's card: a click shows its page, and the tick box takes it aboard, to which it answers.</summary>
public sealed class InitPickRoleButton(SelectRolePanel page, Func<bool> isShown, Action show) : Component
{
    private const float VoiceVolume = 2;

    [PerRun]
    private static SoundPlayer? RoleAudioSource;

    // The last of a role's clips is its cry of alarm.
    private RoleTalkConfig talkConfig => ConfigurationManager.Instance.RoleTalkConfigItems[page.roleConfig.id];

    protected override void OnCreate()
    {
        var role = page.roleConfig;
        var icon = Icon(role.icon, 92).Bound(image => image.Tint = page.IsLocked ? Theme.Edge : Color.White);
        var pickObj = Toggle(Tr("Aboard||pick"), () => page.isOn, OnPick).VisibleWhen(() => !page.IsLocked);
        var lockObj = Row(Icon("ui/icons/lock", 26), Label($"{role.unlockExp:0}").Dim())
            .Gap(4)
            .Height(36)
            .VisibleWhen(() => page.IsLocked);
        this.Show(
            Button(Column(icon, Label(role.fullName).Bold().OneLine(), pickObj, lockObj).Gap(2).Centered(), show)
                .ChosenWhen(isShown)
                .Bound(card => card.Tone = page.isOn ? Tone.Accept : Tone.Plain)
                .Pad(4, 10)
        );
    }

    // One voice at a time.
    private static void OnSwitchTalk(Sound clip)
    {
        MusicMgr.GetInstance().StopSound(RoleAudioSource);
        MusicMgr.GetInstance().PlaySound(clip, out RoleAudioSource, VoiceVolume);
    }

    private void OnPick(bool isOn)
    {
        page.isOn = isOn;
        show();
        if (isOn)
            OnSwitchTalk(Chance.Decor.Pick(talkConfig.audioClips[..^1]));
    }
}
