namespace Tidewright.Game.UI;

/// <summary>The crew's three plans, one at a time.</summary>
public sealed class PlanPanel : Component
{
    public const int FoodPage = 2;

    private const float PanelWidth = 1080;
    private const float PanelHeight = 560;
    private const float NameWidth = 170;

    private GameTab tabs = null!;

    /// <summary>The start of a person's row in a plan; for nobody, the room that it takes in the row of headings.</summary>
    public static Row RowHead(Person? person) =>
        (
            person is null ? Row() : Row(Icon(person.Icon, 44), Label(() => person.fullName).OneLine().Grow()).Gap(6)
        ).Width(NameWidth);

    /// <summary>A page of one plan: its row of headings, a row for each of the crew that scrolls, and a hint below.</summary>
    public static Column Page<TPlan>(
        Widget headings,
        Func<Dictionary<Person, TPlan>> plans,
        Func<Person, TPlan, Component> row,
        string hint,
        float rowGap = Theme.Gap
    )
        where TPlan : notnull =>
        Column(
                headings,
                Scroll(Column().Gap(rowGap).Each(plans, plan => row(plan.Key, plan.Value))).Grow(),
                Label(hint).Small().Dim()
            )
            .Grow();

    public void ShowPlanClick(int index) => tabs.SwitchShowPage(index);

    protected override void OnCreate()
    {
        tabs = Tabs()
            .Page(Tr("Work priorities"), Column(new WorkPriorityTablePanel()))
            .Page(Tr("Time table"), Column(new TimeTablePanel()))
            .Page(Tr("Diet"), Column(new FoodTablePanel()));
        this.Show(SidePanel(this, Tr("Plans"), tabs.Grow()).LeftAreaSize(PanelWidth, PanelHeight));
    }
}
