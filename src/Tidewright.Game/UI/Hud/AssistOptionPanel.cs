namespace Tidewright.Game.UI;

/// <summary>The switches for pause, game speed, the camera's following and war, each with its hotkey.</summary>
public sealed class AssistOptionPanel : Component
{
    private static readonly string[] SpeedIcons = ["play", "fast", "faster"];

    /// <summary>Those who got the war state from here; someone who joins during a war has none to lose.</summary>
    private readonly List<Person> warRoler = [];

    /// <summary>On while anything pauses the game.</summary>
    public Toggle runToggle = null!;
    public Toggle viewToggle = null!;
    public Toggle warToggle = null!;

    private static GameManager Game => GameManager.Instance;

    public static AssistOptionPanel GetThis() => MainSceneMenuPanel.Instance.gameBasePanel.assistOptionPanel;

    /// <summary>Lifts one pause, if there is one, and sets the speed unless another remains.</summary>
    public void MultipleSpeedClick(int speed)
    {
        if (Game.TimeScaleIndex > 0)
            GameManager.GameContinue();
        GameManager.GameMultipleSpeed(speed);
    }

    protected override void OnCreate()
    {
        runToggle = IconToggle("ui/icons/pause", RunClick)
            .Named("Pause")
            .Tip(() => Tr("Pause"), key: () => PlayerKeyboard.StopKey);
        viewToggle = IconToggle("ui/icons/follow", ViewClick)
            .Named("Follow")
            .Tip(() => Tr("Follow the ship"), key: () => PlayerKeyboard.ViewKey);
        warToggle = IconToggle("ui/icons/war", WarStateClick)
            .Named("War")
            .Tip(
                () => Tr("Battle stations"),
                () =>
                    Tr(
                        "The crew only fights, at normal speed. Nobody eats, sleeps or works until you switch this off."
                    ),
                () => PlayerKeyboard.WarnKey
            );
        this.Show(Row([runToggle, .. SpeedIcons.Select(SpeedButton), Spacer(), viewToggle, warToggle]).Gap(5));
    }

    protected override void OnFrame()
    {
        runToggle.SetSilently(Game.TimeScaleIndex > 0);
        viewToggle.SetSilently(GameCamera.Self.IsFollow);
        if (Game.KeyLockDepth > 0)
            return;
        FlipOn(PlayerKeyboard.StopKey, runToggle);
        FlipOn(PlayerKeyboard.ViewKey, viewToggle);
        FlipOn(PlayerKeyboard.WarnKey, warToggle);
    }

    private static void FlipOn(Key key, Toggle toggle)
    {
        if (Keyboard.WasPressed(key))
            toggle.IsOn = !toggle.IsOn;
    }

    private static void ViewClick(bool isOn) => GameCamera.Self.IsFollow = isOn;

    private static void RunClick(bool isOn)
    {
        if (isOn)
            GameManager.GamePause();
        else
            GameManager.GameContinue();
    }

    private Button SpeedButton(string icon, int index)
    {
        var speed = index + 1;
        return IconButton(icon, () => Tr($"Speed ×{speed}"), () => MultipleSpeedClick(speed))
            .Named($"Speed {speed}")
            .ChosenWhen(() => Game.GameSpeed == speed);
    }

    private void WarStateClick(bool isOn)
    {
        var world = GameValue.Current;
        if (isOn)
            CallToArms();
        else
            StandDown(world.OptionMod);
        CameraRender.Instance.IsHurtScreen = isOn;
        if (isOn != (world.OptionMod is OptionMod.Attack or OptionMod.Outfire))
            world.OptionMod = isOn ? OptionMod.Attack : OptionMod.Watch;
    }

    private void CallToArms()
    {
        foreach (var person in PersonManager.Instance.people)
        {
            if (person.Buffer.FindBuff(Buffs.Warlike) is not null)
                continue;
            person.Buffer.AddBuff(Buffs.Warlike, true);
            warRoler.Add(person);
        }
    }

    /// <param name="mode">The mode that is on: any other than attack or fire fighting has ended the war by being chosen.</param>
    private void StandDown(OptionMod mode)
    {
        // Choosing another mode, even by a right click or by picking a crew member, stands the crew down; it is said,
        // so that battle stations never go without a word.
        LogPanel.OnLog(
            mode is OptionMod.Attack or OptionMod.Outfire
                ? Tr("Battle stations are over")
                : Tr("Battle stations are over: {0} was chosen", mode.Title),
            Picture.Named("ui/icons/war"),
            ColorKind.Yellow
        );
        foreach (var person in warRoler)
            if (person.Exists())
                person.Buffer.RemoveBuff(Buffs.Warlike);
        warRoler.Clear();
    }
}
