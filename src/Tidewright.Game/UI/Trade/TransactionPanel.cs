/*
 * Opens the merchant's window, with a page of CommodityPanel lots and a page of TradingItemButton
 * rows for the gems held. WanderingMerchant must be set before OnCreate, which marks the bargain,
 * builds both pages and sets the merchant's state to Trading; OnDestroyed sets it to Move. The
 * choice of bargain is stored on the merchant, so it outlives the window.
 */
namespace Tidewright.Game.UI;

/// <summary>The merchant's window: his lots, one of them a bargain, or the gems that he would buy. He lies still while it is open.</summary>
public sealed class TransactionPanel : Component
{
    private const float WindowWidth = 1040;
    private const int OffersAcross = 2;
    private const float ViewHeight = 520;

    private readonly List<EntityResourceHold> gems = [];

    public WanderingMerchant WanderingMerchant { get; set; } = null!;

    protected override void OnCreate()
    {
        var offers = ConfigurationManager.Instance.Offers.ConvertAll(offer => new CommodityPanel(
            offer,
            WanderingMerchant
        ));
        // This has to come before the lots are shown, since each fixes its tag and button price in
        // OnCreate.
        OnRandomDiscount(offers);
        var sellView = Listing(
            HeldGems,
            hold => new TradingItemButton(hold, WanderingMerchant),
            Tr("You have no gems to sell.")
        );
        var content = Column(
            Row(
                Icon(WanderingMerchant.DefaultIcon, 72),
                Label(Tr("Goods and gold are set afloat beside his boat. Sail close, and the crew will fish them out."))
                    .Dim()
                    .Grow()
            ),
            Tabs()
                .Page(Tr("His goods"), Scroll(Grid(OffersAcross, offers)).Height(ViewHeight))
                .Page(Tr("Sell gems"), Scroll(sellView).Height(ViewHeight))
        );
        this.ShowWindow(WanderingMerchant.Title, content, WindowFlags.Modal, MyGoldButton()).Width(WindowWidth);
        WanderingMerchant.state = WanderingMerchant.State.Trading;
    }

    protected override void OnDestroyed() => WanderingMerchant.state = WanderingMerchant.State.Move;

    private void OnRandomDiscount(List<CommodityPanel> offers)
    {
        var merchant = WanderingMerchant;
        // Only the first opening draws an index; later ones reuse it, so the same lot stays cheap.
        if (!merchant.isDiscount)
            (merchant.isDiscount, merchant.discountIndex) = (true, Chance.Range(0, offers.Count));
        offers.ElementAtOrDefault(merchant.discountIndex)?.OnDiscount();
    }

    private List<EntityResourceHold> HeldGems()
    {
        // One list is cleared and refilled on each call, so a caller that holds on to the result
        // sees it change at the next call.
        gems.Clear();
        foreach (var hold in GameValue.Current.Holds)
            if (hold.config.isGem && hold.Count > 0)
                gems.Add(hold);
        return gems;
    }
}
