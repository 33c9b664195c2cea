/*
 * Trades one unit a click between the ship and a visitor. OnDeal takes what is given from the
 * ship, then creates what is got at the visitor's position. CanDeal governs both the button and
 * OnDeal.
 */
namespace Tidewright.Game.UI;

/// <summary>One line of a visitor's window: it buys or sells a single unit. What the player gets lands by the visitor.</summary>
public sealed class NpcDealButton(DealConfig deal, NpcInfoPanel infoPanel) : Component
{
    private int ResourceId => deal.resourceItem.resourceId;
    private float Stock => GameValue.Current.GetHoldCount(ResourceId);
    private bool CanDeal => deal.isSell ? Stock >= 1 : GameValue.Current.GoldCount >= deal.price;

    public void OnDeal()
    {
        if (!CanDeal || infoPanel.Entity.IsGone)
            return;
        (int Id, float Count) goods = (ResourceId, 1);
        (int Id, float Count) gold = (Resources.Gold, deal.price);
        // At a price of 5, a sale gives one unit and gets 5 gold; a purchase swaps the pair, so
        // the steps below serve both.
        var (given, got) = deal.isSell ? (goods, gold) : (gold, goods);
        // Removal comes first, so that a failed one creates nothing.
        if (!GameValue.RemoveResourceID(given.Id, given.Count))
            return;
        EntityManager.Instance.TryCreateEntityResouce(infoPanel.Entity.Position, out _, got.Id, got.Count);
        GameButton.Play(Sounds.Coins);
    }

    protected override void OnCreate()
    {
        var line = Row(
            ResourceRow(ResourceId, () => "").Grow(),
            Label(() => Tr($"{Stock:0.##} aboard")).Small().Dim().OneLine(),
            ResourceChip(Resources.Gold, deal.price),
            Button(deal.isSell ? Tr("Sell") : Tr("Buy"), OnDeal).EnabledWhen(() => CanDeal)
        );
        this.Show(Card(line).Pad(10, 4));
    }
}
