/*
 * Shows one dish of a cooker's plan with its ingredients, and lets the player set how many are
 * wanted each day. Both buttons write countMax on the shared CookerItem at once, while the label
 * and bar read that item through functions, so there is nothing to confirm or save here.
 */
namespace Tidewright.Game.UI;

/// <summary>One dish of a cooking plan.</summary>
public sealed class CookerItemButton(CookerItem cookerItem) : Component
{
    public void AddCount() => cookerItem.countMax++;

    /// <summary>
    /// Stops at 0, so a further click there changes nothing.
    /// </summary>
    public void RemoveCount() => cookerItem.countMax = Math.Max(cookerItem.countMax - 1, 0);

    protected override void OnCreate()
    {
        var needs = cookerItem.configItem.resourceItems;
        var dish = ConfigurationManager.Instance.EntityResourceConfigItems[cookerItem.configItem.foodId];
        // The bar shows count over countMax, so 3 of 4 fills it to 0.75. A dish with nothing
        // wanted shows 0, which avoids dividing by zero.
        this.Show(
            Card(
                    Row(
                        Row(Icon(dish.sprite, 44), Label(dish.fullName).Bold().Grow())
                            .Width(240)
                            .Tip(dish.fullName, HandworkItemButton.GetFormula(needs).TrimEnd()),
                        Wrap(needs.Select(static need => DemandChip(need.resourceId, need.count))).Grow(),
                        IconButton("minus", () => Tr("One fewer a day"), RemoveCount),
                        Column(
                                Label(() => $"{cookerItem.count} | {cookerItem.countMax}").Accent().Centered(),
                                Bar(() => cookerItem.countMax > 0 ? (float)cookerItem.count / cookerItem.countMax : 0)
                                    .Height(8)
                            )
                            .Gap(2)
                            .Width(90)
                            .Tip(() => Tr("Started today | wanted each day")),
                        IconButton("plus", () => Tr("One more a day"), AddCount)
                    )
                )
                .Pad(10, 4)
                .Named(dish.fullName)
        );
    }
}
