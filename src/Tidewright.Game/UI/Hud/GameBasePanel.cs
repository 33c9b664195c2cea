namespace Tidewright.Game.UI;

/// <summary>
/// The layout of the HUD: the ship and its stores on the left, the crew at the top, the map, the clock and all news on
/// the right, and the orders along the bottom. The middle stays free for the sea.
/// </summary>
public sealed class GameBasePanel : Component
{
    public const float LeftWidth = 440;
    public const float RightWidth = 340;

    private const float Border = 14;

    /// <summary>The ground of small things that float over the sea.</summary>
    public static readonly Plate NoticePlate = new(
        Theme.Ground.Faded(0.85f),
        Theme.Edge.Faded(0.5f),
        Theme.ControlCorner
    );

    public readonly ViewPanel viewPanel = new();
    public readonly AssistOptionPanel assistOptionPanel = new();

    /// <summary>The lower left corner; panels stand side by side in it.</summary>
    public SceneObject leftConent = null!;

    /// <summary>A centred column under the crew: for the guide's words and the tutorial's instructions.</summary>
    public SceneObject noticeRoot = null!;

    /// <summary>A centred column above the order bar: for what belongs to the current mode.</summary>
    public SceneObject modeRoot = null!;

    /// <summary>
    /// A centred column above the order bar: for boss bars, and for the tutorial's instructions while what they point at
    /// lies under their usual place.
    /// </summary>
    public SceneObject lowNoticeRoot = null!;

    /// <summary>Gives the orders from now on a level in one click, as the priority slider would.</summary>
    public static void TaskLevelClick(int level)
    {
        GameValue.Current.taskLevel = level;
        TaskController.Instance.TaskPriorityOperator.OnLevelChange(level);
    }

    public static Row TaskLevelButtons() =>
        Row(
                TaskLevelButton(() => Tr("Later"), TaskPriorityOperatorPanel.LowestLevel),
                TaskLevelButton(() => Tr("Usual"), AITask.DefaultLevel),
                TaskLevelButton(() => Tr("Urgent"), AITask.UrgentLevel)
            )
            .Gap(4);

    protected override void OnCreate()
    {
        var (left, notices, mode) = (Row().AlignBottom(), Column().Centered(), Column().Centered());
        var lowNotices = Column().Centered();
        (leftConent, noticeRoot, modeRoot) = (left.SceneObject, notices.SceneObject, mode.SceneObject);
        lowNoticeRoot = lowNotices.SceneObject;

        var reminders = Column(new AltitudeShow(), new QuickTutorialPanel().DesktopOnly()).AlignRight();
        var middle = Column(new PersonIconPanel(), new SystemStateTip(), notices, Spacer(), reminders, lowNotices, mode)
            .Margin(new Edges(Left: LeftWidth + Border, Right: RightWidth + Border));
        var right = Column(
                Panel(new MiniMapView().Height(210), assistOptionPanel).Pad(8).Gap(8),
                new TechProgressSlider(),
                new OccultProgressSlider(),
                new DiveProgressSlider(),
                new TipPanel(),
                Spacer(),
                new LogPanel(),
                Panel(Column(new CursorInfoPanel(), new PlayerInfoPanel()).Gap(0).Pad(4, 0), viewPanel).Pad(8).Gap(4)
            )
            .Gap(8)
            .Width(RightWidth)
            .At(Anchor.AlongRight);
        var ship = Column(new InformationPanel(), new ResourceViewPanel()).Gap(8).Width(LeftWidth);
        var sides = Stack(middle, right, Column(ship, Spacer(), left).Gap(8).AlignLeft());
        if (VersionMode.isMQuorv)
            OnAddAdapt(sides);
        this.Show(Column(sides.Grow(), Subpanel<OperationPanel>()).Gap(8).Pad(Border));
    }

    private static Button TaskLevelButton(Func<string> title, int level) =>
        Button(Label(title).Small().OneLine().Centered(), () => TaskLevelClick(level))
            .Pad(8, 2)
            .MinHeight(36)
            .ChosenWhen(() => TaskController.Instance.TaskPriorityOperator.Level == level);

    private static void OnAddAdapt(Stack sides) => sides.Margin(ScreenAdaptUtil.GetSafeOffset(isLockY: true).X, 0);
}
