/*
 * Sorts the holds of the current game into the rows of Kinds, each with a test that decides which
 * resources it counts. The panel shows either the grid of all rows or one opened row with its
 * resources, and shownKind alone decides which. ShowItems and ShowAllKinds change that field, and
 * the bound views follow it. Folding is separate: it hides viewPanel and keeps the opened row. The
 * static tests built on GetKind are shared by the counts and the lists, so a row's number and its
 * contents come from the same rule.
 */
namespace Tidewright.Game.UI;

/// <summary>
/// The ship's stores by category. A click on one lists what is in it. What the crew drinks has a row of its own beside
/// the food, as it runs out first; brine and bilge water, which nobody should drink, are counted with the rest. Gold has
/// a row of its own too, and so is not counted again among the other things.
/// </summary>
public sealed class ResourceViewPanel : Component
{
    private const float RowHeight = 34;

    /// <summary>
    /// An index into this table serves as the row's identity in shownKind, KindButton, HoldsOf and
    /// CountOf, so reordering it changes what a number passed to ShowItems opens. Sample only
    /// supplies the icon. The tests should not overlap, or a resource is counted in two rows. Kind
    /// 1 is split three ways: solids are food, harmless liquids are water, and other liquids fall
    /// to the last row.
    /// </summary>
    private static readonly (int Sample, Func<string> Title, Func<EntityResourceConfigItem, bool> Holds)[] Kinds =
    [
        (Resources.Water, () => Tr("Water"), IsDrinkingWater),
        (Resources.GrilledFish, () => Tr("Food"), config => GetKind(config) == 1 && config.isSolid),
        (Resources.Wood, () => Tr("Materials"), config => GetKind(config) == 0),
        (Resources.Gold, () => Tr("Gold"), IsGold),
        (Resources.WheatSeed, () => Tr("Seeds"), config => GetKind(config) == 2),
        (Resources.Spear, () => Tr("Equipment"), config => GetKind(config) == 3),
        (Resources.Book, () => Tr("Items"), config => GetKind(config) == 4),
        (Resources.Pearl, () => Tr("Gems"), config => GetKind(config) == 5),
        (
            Resources.Rope,
            () => Tr("Other"),
            config => (GetKind(config) == 6 && !IsGold(config)) || IsUndrinkable(config)
        ),
    ];

    private Column viewPanel = null!;
    private int? shownKind;

    /// <summary>
    /// The first matching flag wins, so the order matters: a resource that is both isBase and
    /// isEdible is 0, a material, and never reaches the food or water rows. Whatever has none of
    /// the flags is 6.
    /// </summary>
    public static int GetKind(EntityResourceConfigItem config) =>
        config switch
        {
            { isBase: true } => 0,
            { isEdible: true } => 1,
            { isCrop: true } => 2,
            { isEquip: true } => 3,
            { isProp: true } or { isBook: true } => 4,
            { isGem: true } => 5,
            _ => 6,
        };

    /// <summary>A drink that quenches thirst and poisons nobody.</summary>
    public static bool IsDrinkingWater(EntityResourceConfigItem config) =>
        GetKind(config) == 1 && !config.isSolid && config.edibleProperty.poisoningRate <= 0;

    private static bool IsGold(EntityResourceConfigItem config) => config.id == GameValue.goldID;

    private static bool IsUndrinkable(EntityResourceConfigItem config) =>
        GetKind(config) == 1 && !config.isSolid && !IsDrinkingWater(config);

    /// <summary>Lists a row's resources in the place of the others, or closes it again.</summary>
    public void ShowItems(int index) => shownKind = shownKind == index ? null : index;

    /// <summary>
    /// Closes an opened row and also unfolds the panel, so the grid is in sight whatever the state
    /// before.
    /// </summary>
    public void ShowAllKinds() => (shownKind, viewPanel.IsVisible) = (null, true);

    public void OnHideView() => viewPanel.IsVisible = !viewPanel.IsVisible;

    protected override void OnCreate()
    {
        var kindButtons = Grid(2, [.. Enumerable.Range(0, Kinds.Length).Select(KindButton)]).Gap(2);
        // Yields a list of one index or none, so the opened row's view is built for the chosen
        // kind only.
        var opened = Column()
            .Gap(2)
            .Each<Column, int>(() => shownKind is { } index ? [index] : [], ResourceItemViewPanel);
        viewPanel = Panel(
                kindButtons.VisibleWhen(() => shownKind is null),
                opened.VisibleWhen(() => shownKind is not null)
            )
            .Pad(6);
        var hideButton = FoldButton(() => !viewPanel.IsVisible, OnHideView).Named("Fold stores");
        this.Show(
            Column(
                    viewPanel,
                    Row(
                        hideButton,
                        Spacer(),
                        OccultPanel
                            .MyKillButton()
                            .Pad(10, 0)
                            .Backed(GameBasePanel.NoticePlate)
                            .VisibleWhen(() => OccultManager.Instance.killCount > 0)
                    )
                )
                .Gap(2)
        );
    }

    /// <summary>
    /// Holds that have run out are left out of the list, though they stay in the stores'
    /// collection.
    /// </summary>
    private static IEnumerable<EntityResourceHold> HoldsOf(int kind) =>
        GameValue.Current.Holds.Where(hold => hold.Count > 0 && Kinds[kind].Holds(hold.config));

    /// <summary>
    /// Sums units over the holds, not the number of holds: 12 of one fish and 3.5 of another make
    /// 15.5.
    /// </summary>
    private static float CountOf(int kind)
    {
        var count = 0f;
        foreach (var hold in GameValue.Current.Holds)
            if (Kinds[kind].Holds(hold.config))
                count += hold.Count;
        return count;
    }

    /// <summary>
    /// The sample is used as a position in the configuration list, so a Resources value must match
    /// its item's place there.
    /// </summary>
    private static Row Line(int sample, Func<string> title, Func<float> count) =>
        Row(
                Icon(ConfigurationManager.Instance.EntityResourceConfigItems[sample].sprite, 30),
                Label(title).TextSize(20).OneLine().Grow(),
                Label(() => $"{count():f0}").TextSize(20).Accent()
            )
            .Gap(6);

    /// <summary>
    /// Used both in the grid and as the head of the opened row. There the index equals shownKind,
    /// so the same click sets it back to null and returns to the grid.
    /// </summary>
    private Button KindButton(int index) =>
        Button(Line(Kinds[index].Sample, Kinds[index].Title, () => CountOf(index)), () => ShowItems(index))
            .Toned(Tone.Quiet)
            .Pad(8, 0)
            .MinHeight(RowHeight)
            .ChosenWhen(() => shownKind == index);

    private Column ResourceItemViewPanel(int index)
    {
        // At most 5 * 34 + 20 = 190 high; a longer list scrolls.
        var list = Scroll(Grid(2).Gap(2).Each(() => HoldsOf(index), hold => new ResourceItemButton(hold)))
            .MaxHeight(5 * RowHeight + 20);
        var view = Column(
                KindButton(index),
                Label(() => Tr("Nothing of this kind is aboard."))
                    .Small()
                    .Dim()
                    .Pad(8)
                    .VisibleWhen(() => CountOf(index) <= 0),
                list
            )
            .Gap(4);
        return MainSceneAdapt.Adapt(view, list);
    }
}
