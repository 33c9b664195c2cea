/*
 * Sells one offer by the click: the card shows its price, and a purchase takes the gold and drops
 * the goods at the merchant's position.
 */
namespace Tidewright.Game.UI;

/// <summary>One of the merchant's lots. He never runs out of it.</summary>
public sealed class CommodityPanel(OfferConfig offer, Entity merchant) : Component
{
    public bool IsBargain { get; private set; }

    /// <summary>
    /// An offer at 10 with a discountRate of 0.8 costs 8 as a bargain. OnCreate reads this once for
    /// the tag and the button, while OnBuyClick reads it afresh, so a later discount would charge
    /// less than the card shows.
    /// </summary>
    public float price => IsBargain ? offer.price * offer.discountRate : offer.price;

    /// <summary>Call it before the lot is shown.</summary>
    public void OnDiscount() => IsBargain = true;

    public void OnBuyClick()
    {
        // TryPay stands last because it is the step that charges: nothing is paid to a merchant
        // who has gone.
        if (merchant.IsGone || !GameValue.Current.TryPay(price))
            return;
        offer.resourceDropItems.ForEach(row => row.OnDrop(merchant.Position));
        GameButton.Play(Sounds.Coins);
        var goods = string.Join(
            Tr(", "),
            offer.resourceDropItems.Select(row => $"{row.resourceItem.GetConfig().fullName} ×{row.resourceItem.count}")
        );
        LogPanel.OnLog(
            Tr("Bought {0} for {1:0.##} gold: it floats by the merchant's boat", goods, price),
            ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Gold].sprite,
            ColorKind.Blue
        );
    }

    protected override void OnCreate()
    {
        var goods = Column(
            offer.resourceDropItems.Select(row =>
                ResourceRow(row.resourceItem.resourceId, () => $"×{row.resourceItem.count}")
            )
        );
        var line = Row(
            goods.Gap(0).Width(230),
            Spacer(),
            PriceTag.For(price, IsBargain),
            Button(Tr("Buy"), OnBuyClick).Costing(price)
        );
        this.Show(Card(line.Gap(8).Grow()).Pad(12, 6));
    }
}
