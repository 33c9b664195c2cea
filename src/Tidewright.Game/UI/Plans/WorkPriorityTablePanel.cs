/*
 * Builds the page that has a row for each of the crew and a cell for each kind of work. Each cell
 * reads its level from the person's table through Level, for its name, bar and tip, so a click
 * need only write the new level. The heading row and the cells both run over Kinds, which keeps
 * the columns in step.
 */
namespace Tidewright.Game.UI;

/// <summary>How keen each of the crew is on each kind of work. A click raises a cell, and from the top forbids the work.</summary>
public sealed class WorkPriorityTablePanel : Component
{
    private const int TopLevel = (int)WorkPriorityTable.Level.VeryHigh;

    /// <summary>
    /// None is left out, so a position in this array need not equal the value of the kind. The
    /// tables are indexed by the enum value, not by this position.
    /// </summary>
    private static readonly WorkKind[] Kinds = [.. Enum.GetValues<WorkKind>().Except([WorkKind.None])];

    protected override void OnCreate() =>
        this.Show(
            PlanPanel.Page(
                Row([PlanPanel.RowHead(null), .. Kinds.Select(KindHeading)]).Gap(4),
                () => PersonManager.Instance.mainWorkPriorityTables,
                WorkPriorityTableItemPanel,
                Tr("Click a cell to raise it. After the highest level the work is forbidden."),
                rowGap: 4
            )
        );

    /// <summary>
    /// Kinds without an arm of their own fall through to sailing, so a new kind needs one here to
    /// get its own name.
    /// </summary>
    private static string NameOf(WorkKind kind) =>
        kind switch
        {
            WorkKind.Build => Tr("Building"),
            WorkKind.Collect => Tr("Gathering"),
            WorkKind.Operation => Tr("Operating"),
            WorkKind.Survival => Tr("Chores"),
            WorkKind.Attack => Tr("Fighting"),
            WorkKind.MedicalCare => Tr("Healing"),
            WorkKind.Study => Tr("Studying"),
            _ => Tr("Sailing"),
        };

    /// <summary>
    /// The picture's name is the enum name in lower case, so MedicalCare looks for
    /// "ui/work-kinds/medicalcare".
    /// </summary>
    private static Widget KindHeading(WorkKind kind) =>
        Column(
                Row(Icon("ui/work-kinds/" + kind.ToString().ToLowerInvariant())).Centered(),
                Label(NameOf(kind)).Small().Centered().OneLine()
            )
            .Gap(0)
            .Grow();

    private static Row WorkPriorityTableItemPanel(Person person, WorkPriorityTable table) =>
        Row([
                PlanPanel.RowHead(person),
                .. Kinds.Select(kind =>
                    WorkPriorityTableItemDataButton(table, kind).Named($"{person.fullName} {kind}")
                ),
            ])
            .Gap(4);

    private static Button WorkPriorityTableItemDataButton(WorkPriorityTable table, WorkKind kind)
    {
        // The cast to float keeps the share from being cut to 0 by integer division.
        var bar = Bar(() => (float)Level() / TopLevel)
            .Height(8)
            .Bound(it => it.Color = Level() > TopLevel / 2 ? ColorUtil.blue : Theme.Text);
        var name = Label(LevelName)
            .TextSize(17)
            .Centered()
            .OneLine()
            .Bound(it => it.Color = Level() == 0 ? Theme.Red : Theme.Text);
        return Button(Column(name, bar).Gap(2), ChangePlanClick)
            .Pad(8, 6)
            .Grow()
            .Tip(() => NameOf(kind), () => Tr("{0}：{1}（{2}）", Tr("任务优先级"), Level(), LevelName()));

        int Level() => (int)table.workPrioritys[(int)kind];

        // The level is also the index into the configured levels, which must therefore cover 0 to
        // TopLevel in the same order.
        string LevelName() => ConfigurationManager.Instance.EnumConfig.levels[Level()].name;

        // The remainder wraps the top: TopLevel + 1 over TopLevel + 1 leaves 0, the level shown in
        // red. Below the top the level goes up by one.
        void ChangePlanClick() =>
            table.workPrioritys[(int)kind] = (WorkPriorityTable.Level)((Level() + 1) % (TopLevel + 1));
    }
}
