/*
 * Shows one recipe with its product, its needs and three order buttons. All three go through
 * MakeClick, which hands the order to the window's processor and closes the window. Whether a
 * button is enabled depends on the processor being free and on how many units the store can pay
 * for, both read anew through functions.
 */
namespace Tidewright.Game.UI;

/// <summary>One recipe in a workshop's window, with the buttons that order one unit, a few, or all that the store can pay for.</summary>
public sealed class HandworkItemButton(EntityOperatorPanel operatorPanel, RecipeConfig recipe) : Component
{
    private const int onceCount = 5;

    public bool IsProcessorFree => operatorPanel.isFree;

    /// <summary>
    /// Worked out on each read, so the buttons and the tip follow the store while the window is
    /// open.
    /// </summary>
    private int countMax => recipe.CountAffordable();
    private string FoodTagName => ConfigurationManager.Instance.EnumConfig.foodTags[(int)recipe.sheetFoodTag].name;

    /// <summary>
    /// Each need becomes a line that ends in a line break, so callers trim the end. The cooking
    /// plan's rows use it for their tips too.
    /// </summary>
    public static string GetFormula(List<ResourceItem> needs) =>
        string.Concat(needs.Select(static need => FormulaLine(need.GetConfig().fullName, need.count)));

    public void MakeClick(float count)
    {
        // The window must have a processor here, as the null check is suppressed.
        operatorPanel.ConProcessor!.OnStarWork(recipe, count);
        operatorPanel.CloseWindow();
    }

    public void OnceMakeClick() => MakeClick(onceCount);

    /// <summary>
    /// Orders what the store can pay for at the moment of the click, not when the row was built.
    /// </summary>
    public void AllMakeClick() => MakeClick(countMax);

    protected override void OnCreate()
    {
        var product = recipe.resourceItem.GetConfig();
        // A recipe may also ask for an amount of food of some tag, which is not among
        // needResources. It therefore gets its own line here and its own label below.
        var tagLine = recipe.isSheetFoodTag ? FormulaLine(FoodTagName, recipe.sheetFoodTagCount) : "";
        var formula = Tr("配方") + Tr("：\n") + GetFormula(recipe.needResources) + "\n" + tagLine;
        this.Show(
            Card(
                    Row(
                        Row(
                                Icon(product.sprite, 44),
                                Label($"{product.fullName}  {recipe.resourceItem.count}").Bold().Grow()
                            )
                            .Width(250)
                            .Tip(
                                product.fullName,
                                $"{product.explain}\n\n{ColorUtil.SetTextColor(formula.TrimEnd(), ColorKind.Blue)}"
                            ),
                        Wrap([
                                .. recipe.needResources.Select(static need => DemandChip(need.resourceId, need.count)),
                                recipe.isSheetFoodTag
                                    ? Label($"{FoodTagName} × {recipe.sheetFoodTagCount}").Accent()
                                    : null,
                            ])
                            .Grow(),
                        Order(Tr("Make"), () => MakeClick(1), 1).Toned(Tone.Accept),
                        Order($"× {onceCount}", OnceMakeClick, onceCount),
                        Order(Tr("All"), AllMakeClick, 1).Tip(() => Tr($"The store can pay for {countMax}"))
                    )
                )
                .Pad(10, 4)
                .Named(product.fullName)
        );
    }

    private static string FormulaLine(string name, int count) => $"- {name}  {count}\n";

    /// <summary>
    /// An order needs a free processor and goods for at least leastUnits. With goods for 3 units,
    /// "Make" and "All" are enabled but "× 5" is not.
    /// </summary>
    private Button Order(string caption, Action click, int leastUnits) =>
        Button(caption, click).EnabledWhen(() => IsProcessorFree && countMax >= leastUnits);
}
