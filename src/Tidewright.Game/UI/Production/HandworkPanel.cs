/*
 * Fills a workshop's window with a status line, a switch for repeating the order and a row for
 * each recipe of this entity's template. The recipe rows get this window itself, through which
 * they reach the processor, start the order and close it.
 */
namespace Tidewright.Game.UI;

/// <summary>A workshop's window: what it is doing, and a row for each thing that it can make.</summary>
public sealed class HandworkPanel : EntityOperatorPanel
{
    protected override float PanelWidth => 880;

    protected override Widget Content()
    {
        var processor = ConProcessor!;
        var recipes = ConfigurationManager.Instance.RecipesOf(Entity.TemplateId);
        return Column(
            Row(
                new WorkerSign(() => isFree),
                Label(() => Status(processor)).OneLine().Grow(),
                Toggle(Tr("Repeat the order"), () => processor.isAlwayWork, SetAlwayClick)
                    .Tip(Tr("Repeat the order"), Tr("Each finished batch is ordered again, while the store can pay."))
            ),
            Scroll(Column(recipes.Select(recipe => new HandworkItemButton(this, recipe))).Gap(6)).MaxHeight(560).Grow()
        );
    }

    private static string Status(ConProcessor processor)
    {
        // Without a target resource the processor has nothing in hand, so the rest may rely on
        // product.
        if (processor.TargetResource is not { } product)
            return Tr("Idle");
        // The number shown is in goods, not in batches: 5 batches of a recipe that yields 2 read
        // "× 10".
        var (name, count) = (product.GetConfig().fullName, processor.TargetCount * product.count);
        return processor.IsGettingResource
            ? Tr($"Fetching materials for {name} × {count}")
            : Tr($"Making {name} × {count}");
    }

    private void SetAlwayClick(bool isOn) => ConProcessor!.isAlwayWork = isOn;
}
