/*
 * Builds one page of the plans window: a row for each entry of the food tables, with its foods as
 * toggles in three columns. OnCreate sorts the edible goods into columns once, through GetIndex,
 * and the row builder then takes each column from that lookup. Headings and rows both go through
 * Columns, which keeps them aligned. A click on a toggle changes the refused ids of that row's
 * table, and the picture's opacity is bound to the table and follows.
 */
namespace Tidewright.Game.UI;

/// <summary>What each of the crew may eat and drink: plain food, cooked dishes and drinks side by side.</summary>
public sealed class FoodTablePanel : Component
{
    private const int CuisineColumn = 1;
    private const float RefusedOpacity = 0.25f;
    private const float CellSize = 38;
    private const float CellGap = 2;
    private const float DishFill = 0.3f;

    /// <summary>
    /// Widths in cells, in the order of the numbers that GetIndex returns: 10 cells give 10 * (38 +
    /// 2) = 400, then 240 and 120. Columns makes one column for each entry, so the titles must be
    /// as many.
    /// </summary>
    private static readonly int[] CellsAcross = [10, 6, 3];

    private ILookup<int, EntityResourceConfigItem> foods = null!;

    /// <summary>The column of a food.</summary>
    public static int GetIndex(EntityResourceConfigItem food) =>
        food.foodTag == FoodTag.Cuisine ? CuisineColumn
        : food.isSolid ? 0
        : 2;

    protected override void OnCreate()
    {
        // A lookup yields an empty sequence for a key that it lacks, so a column without foods
        // stays blank and does not throw.
        foods = ConfigurationManager
            .Instance.EntityResourceConfigItems.Values.Where(goods => goods.isEdible && !goods.edibleProperty.isDelete)
            .ToLookup(GetIndex);
        string[] titles = [Tr("Plain food"), Tr("Dishes"), Tr("Drinks")];
        this.Show(
            PlanPanel.Page(
                Columns(
                    null,
                    column =>
                        Label(titles[column]).Bold().Tinted(column == CuisineColumn ? ColorUtil.blue : Theme.DimText)
                ),
                () => PersonManager.Instance.mainFoodTables,
                FoodTableItemPanel,
                Tr("Click a food to refuse it, or to allow it again.")
            )
        );
    }

    private static Row Columns(Person? person, Func<int, Widget> column) =>
        Row([
                PlanPanel.RowHead(person),
                .. CellsAcross.Select((cells, index) => column(index).Width(cells * (CellSize + CellGap))),
            ])
            .Gap(18)
            .AlignTop();

    private static Toggle FoodTableToggle(FoodTable foodTable, EntityResourceConfigItem food)
    {
        var icon = Image(food.sprite)
            .At(Anchor.Fill)
            .Bound(it => it.Opacity = foodTable.CheckOn(food.id) ? 1 : RefusedOpacity);
        // Cooked dishes stand out in blue among the plain food.
        if (GetIndex(food) == CuisineColumn)
            icon.Backed(new Plate(ColorUtil.blue.Faded(DishFill), ColorUtil.blue, Theme.ControlCorner));
        return ToggleButton(icon, foodTable.CheckOn(food.id), OnToggle)
            .MinWidth(CellSize)
            .MinHeight(CellSize)
            .Size(CellSize)
            .Pad(3)
            .Named(food.fullName)
            .Tip(food.fullName, food.explain);

        void OnToggle(bool isOn)
        {
            // Removing the id first keeps a repeated refusal from entering it twice.
            foodTable.offFoodIDs.Remove(food.id);
            if (!isOn)
                foodTable.offFoodIDs.Add(food.id);
        }
    }

    private Row FoodTableItemPanel(Person person, FoodTable foodTable) =>
        Columns(person, column => Wrap(foods[column].Select(food => FoodTableToggle(foodTable, food))).Gap(CellGap));
}
