/*
 * Sells one unit of a held gem by the click: the unit leaves the hold, and its config price in
 * gold is created at the merchant's position.
 */
namespace Tidewright.Game.UI;

/// <summary>One kind of gem in the ship's store, which the merchant buys a piece at a time.</summary>
public sealed class TradingItemButton(EntityResourceHold hold, Entity master) : Component
{
    public void SellClick()
    {
        // The removal is tried last because it changes the hold. A merchant who has gone or an
        // empty hold stops the sale before it, and a failed removal pays out nothing.
        if (master.IsGone || hold.Count <= 0 || !GameValue.RemoveResourceHold(hold, 1))
            return;
        EntityManager.Instance.TryCreateEntityResouce(master.Position, out _, Resources.Gold, hold.config.price);
        GameButton.Play(Sounds.Coins);
        LogPanel.OnLog(
            Tr("Sold {0} for {1:0.##} gold: it floats by the merchant's boat", hold.config.fullName, hold.config.price),
            hold.config.sprite,
            ColorKind.Blue
        );
    }

    protected override void OnCreate()
    {
        var price = ColorUtil.SetTextColor($"{hold.config.price:0.##}", ColorKind.Green);
        var line = Row(
            ResourceRow(hold.config.id, () => $"×{hold.Count:0.##}").Width(300),
            Spacer(),
            ResourceChip(Resources.Gold, () => price),
            Button(Tr("Sell"), SellClick)
        );
        this.Show(Card(line).Pad(12, 6));
    }
}
