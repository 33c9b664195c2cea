/*
 * Shows one step of the tutorial, with its title, its text and its place in the sequence. A step
 * whose goal is a ReadTutorialEvent ends by its own button; any other gets a checklist, a progress
 * bar and a TutorialButton to skip it. Both buttons lead to OnSuccess, which moves tutorialModule
 * on. MoveLow attaches the box to one of two places on the HUD.
 */
namespace Tidewright.Game.UI;

/// <summary>The box in which the guide bird explains a step of the tutorial, and shows how far it has come.</summary>
public sealed class TipBoxItem(TutorialModule tutorialModule, TutorialStep step) : Component
{
    public const string NextName = "Next step";

    private const float BoxWidth = 940;

    /// <summary>
    /// TrueForAll holds for an empty list, so a ship with no people counts as off duty.
    /// </summary>
    private static bool IsCrewOffDuty =>
        PersonManager.Instance.people.TrueForAll(static person => person._timePlanKind != TimePlanKind.work);

    /// <summary>The box as it shows on the screen.</summary>
    public Widget Plate { get; private set; } = null!;

    /// <summary>Whether it waits above the order bar instead of under the crew, out of the way of what it asks for.</summary>
    public bool IsLow { get; private set; }

    public void MoveLow(bool isLow)
    {
        var hud = MainSceneMenuPanel.Instance.gameBasePanel;
        IsLow = isLow;
        (isLow ? hud.lowNoticeRoot : hud.noticeRoot).Require<Widget>().Append(this);
    }

    public void OnSuccess()
    {
        // A box whose step is no longer current does nothing, so a late or repeated click cannot
        // skip the step that follows.
        if (tutorialModule.currentStep == step)
            tutorialModule.NextStep();
    }

    protected override void OnCreate()
    {
        var (goal, isRead) = (step.Goal, step.Goal is ReadTutorialEvent);
        var header = Row(
            Label(step.Title).TextSize(Theme.HeadingSize).Accent().Grow(),
            Label($"{tutorialModule.StepIndex + 1} / {tutorialModule.steps.Count}").Small().Dim(),
            isRead ? null : new TutorialButton(OnSuccess)
        );
        var footer = isRead
            ? Row(Spacer(), Button(Tr("Aye aye"), OnSuccess).Toned(Tone.Accept).Named(NextName).MinWidth(180))
            : Row([
                    .. goal.Checklist.Select(part => Row(Tick(part.IsMet), Label(part.Text).Small()).Gap(6)),
                    Bar(() => goal.Progress, Theme.Gold).Height(10).Grow(),
                ])
                .Gap(18);
        // Both notices take callbacks, so they can come and go while the box is up. The second
        // needs a goal that calls for crew and nobody on work time: a single person at work hides
        // it.
        var words = Column(
            header.Gap(14),
            Label(step.Text),
            Notice(
                Tr("The game is paused. Click the play button under the map to go on."),
                () => AssistOptionPanel.GetThis().runToggle.IsOn && !GameCamera.Self.IsStop
            ),
            Notice(
                Tr("The crew is off duty and will get to it later. The arrows under the map speed up time."),
                () => goal.NeedsCrew && IsCrewOffDuty
            ),
            footer
        );
        Plate = this.Show(
            Row(Icon("creatures/animals/guide-bird", 104), words.Gap(6).Grow())
                .Gap(14)
                .Pad(16, 12)
                .Width(BoxWidth)
                .Backed(Theme.PanelPlate with { Edge = Theme.Gold })
        );
    }

    private static Label Notice(string text, Func<bool> applies) =>
        Label(text).Small().Tinted(Theme.Water).VisibleWhen(applies);
}
