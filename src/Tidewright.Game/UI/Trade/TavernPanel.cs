/*
 * Runs the hiring window of a tavern boat, whose state lives on TavernShip: isClose ends hiring,
 * isDiscount and discountIndex keep the bargain, and isDiscountClose rules it out. OnCreate builds
 * the window, and ReloadRoleItems fills its grid with a TavernItemPanel for each role, both then
 * and after a paid refresh. A hire calls OnCloseBuy, so a window opened afterwards shows CloseTip
 * instead.
 */
namespace Tidewright.Game.UI;

/// <summary>The tavern boat's window: three sailors for hire, one of them cheap, and three others for a fee.</summary>
public sealed class TavernPanel : Component
{
    private const float WindowWidth = 1320;

    public float refreshCost = 3;

    private Grid content = null!;

    public TavernShiper TavernShip { get; set; } = null!;

    private bool CanRefresh => !TavernShip.isClose && GameValue.Current.GoldCount >= refreshCost;

    /// <summary>What a tavern shows once somebody has been hired.</summary>
    public static Widget CloseTip(Entity tavern) =>
        Row(
            Icon(tavern.DefaultIcon, 120),
            Label(Tr("The tavern has closed for this visit. It will call again in a few days.")).Grow()
        );

    public void OnRefreshRoles()
    {
        if (!CanRefresh || !GameValue.Current.TryPay(refreshCost))
            return;
        TavernShip.RefreshRoles();
        // Set before the reload, or the kept discountIndex would make one of the new sailors cheap
        // too.
        TavernShip.isDiscountClose = true;
        ReloadRoleItems();
    }

    protected override void OnCreate()
    {
        if (TavernShip.isClose)
        {
            this.ShowNews(TavernShip.Title, CloseTip(TavernShip));
            return;
        }
        var footer = Row(
            Label(Tr("Only one of them will sign on during a visit.")).Dim().Grow(),
            PriceTag.For(refreshCost, isBargain: false),
            Button(Tr("New faces"), OnRefreshRoles).EnabledWhen(() => CanRefresh)
        );
        this.ShowWindow(
                TavernShip.Title,
                Column(content = Grid(TavernShip.Roles.Count), footer),
                WindowFlags.Modal,
                MyGoldButton()
            )
            .Width(WindowWidth);
        ReloadRoleItems();
    }

    private void ReloadRoleItems()
    {
        var entries = TavernShip.Roles.ConvertAll(role => new TavernItemPanel(role, OnCloseBuy));
        // The bargain is marked before the entries are appended, because an entry fixes its shown
        // price when it is created.
        OnRandomDiscount(entries);
        content.Clear();
        entries.ForEach(entry => content.Append(entry));
    }

    private void OnRandomDiscount(List<TavernItemPanel> entries)
    {
        var boat = TavernShip;
        if (boat.isDiscountClose)
            return;
        // The index is drawn once and kept on the boat, so reopening the window does not move the
        // bargain to another sailor.
        if (!boat.isDiscount)
            (boat.isDiscount, boat.discountIndex) = (true, Chance.Range(0, entries.Count));
        entries.ElementAtOrDefault(boat.discountIndex)?.OnDiscount();
    }

    private void OnCloseBuy() => TavernShip.isClose = true;
}
