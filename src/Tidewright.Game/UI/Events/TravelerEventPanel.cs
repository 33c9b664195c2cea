/*
 * Draws a price and an item when the window opens and sells that item at most once. CanDeal both
 * enables the button and guards AcceptClick. After a sale the window stays open, with the button
 * reading as sold.
 */
namespace Tidewright.Game.UI;

/// <summary>A traveller's offer of one rare thing, which can be bought once.</summary>
public sealed class TravelerEventPanel : Component
{
    /// <summary>
    /// A Cell used here as a pair of bounds for the price, not as a place on the map.
    /// </summary>
    private static readonly Cell CostRange = new(10, 25);

    private ResourceItem resourceItem = null!;
    private float cost;
    private bool isDealOut;

    private bool CanDeal => !isDealOut && GameValue.Current.GoldCount >= cost;

    public void AcceptClick()
    {
        if (!CanDeal || !GameValue.Current.TryPay(cost))
            return;
        // Set only after the payment went through, so a failed payment leaves the offer open; from
        // here on CanDeal is false.
        isDealOut = true;
        EntityManager.Instance.TryCreateEntityResouce(
            Vector2.Zero,
            out _,
            resourceItem.resourceId,
            resourceItem.count,
            parent: MainShip.Self.SceneObject
        );
        GameButton.Play(Sounds.Coins);
    }

    protected override void OnCreate()
    {
        cost = Chance.Between(CostRange);
        // Price and item have to be drawn before the rows below are built, because these read
        // resourceId and cost straight away.
        resourceItem = Chance.Pick(ConfigurationManager.Instance.Supplies.traveller);
        var goods = ResourceRow(resourceItem.resourceId, () => $"×{resourceItem.count}").Width(300);
        var accept = Button(() => isDealOut ? Tr("Sold") : Tr("Buy"), AcceptClick).EnabledWhen(() => CanDeal);
        this.ShowEvent(
            Tr("A traveller"),
            "crew/companions/stranger",
            Tr("“I have carried this across half the sea, and I need the gold more than I need it.”"),
            Card(Row(goods, Spacer(), PriceTag.For(cost, isBargain: false))),
            this.Choices(Tr("Say farewell"), accept)
        );
    }
}
