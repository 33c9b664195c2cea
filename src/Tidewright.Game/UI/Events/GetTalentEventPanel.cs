namespace Tidewright.Game.UI;

/// <summary>Lets the player choose which of two talents one of the crew gains.</summary>
public sealed class GetTalentEventPanel : Component
{
    private const float WindowWidth = 820;

    protected override void OnCreate()
    {
        if (PersonManager.Instance.people is [_, ..] people)
            this.ShowWindow(Tr("A hidden talent"), Column(new GetRoleBuffPanel(Chance.Pick(people))), WindowFlags.Modal)
                .Width(WindowWidth);
        else
            SceneObject.Destroy();
    }

    protected override void OnDestroyed() => EventWindows.WithdrawTip(Tips.Talent);
}
