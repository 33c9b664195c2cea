/*
 * Lists a visitor's deals in two columns split by isSell, with an NpcDealButton for each; Entity
 * must be set before OnCreate, and OnFrame closes the window once it is gone.
 */
namespace Tidewright.Game.UI;

/// <summary>The window of a visitor who trades by the unit. It closes when the visitor leaves.</summary>
public sealed class NpcInfoPanel : Component
{
    private const float WindowWidth = 960;

    public Entity Entity { get; set; } = null!;

    protected override void OnCreate()
    {
        // A lookup gives an empty sequence for a missing key, so Side can leave out the column of
        // a visitor who only buys or only sells.
        var deals = ConfigurationManager.Instance.DealsOf(Entity.TemplateId).ToLookup(deal => deal.isSell);
        var content = Column(
            Row(Icon(Entity.DefaultIcon, 72), Label(Entity.Explain).Dim().Grow()),
            Row(Side(Tr("For sale"), deals[false]), Side(Tr("Wanted"), deals[true])).Gap(20).AlignTop()
        );
        this.ShowWindow(Entity.Title, content, corner: MyGoldButton()).Width(WindowWidth);
    }

    protected override void OnFrame()
    {
        if (Entity.IsGone)
            this.CloseWindow();
    }

    private Column? Side(string title, IEnumerable<DealConfig> deals) =>
        deals.Any()
            ? Column(Label(title).Bold(), Scroll(deals.Select(deal => new NpcDealButton(deal, this)))).Grow()
            : null;
}
