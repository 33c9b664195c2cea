/*
 * Shows an entry for each of the ship's roles, at full price because OnDiscount is not called
 * here; a hire sets isClose, after which OnCreate shows the closing notice instead.
 */
namespace Tidewright.Game.UI;

/// <summary>The tavern ship's window: its sailors at their full price.</summary>
public sealed class TavernerTradePanel : Component
{
    private const float WindowWidth = 1680;

    public TavernShip TavernShip { get; set; } = null!;

    protected override void OnCreate()
    {
        if (TavernShip.isClose)
        {
            this.ShowNews(TavernShip.Title, TavernPanel.CloseTip(TavernShip));
            return;
        }
        var entries = Grid(
            TavernShip.Roles.Count,
            TavernShip.Roles.Select(role => new TavernItemPanel(role, () => TavernShip.isClose = true))
        );
        this.ShowWindow(TavernShip.Title, entries, WindowFlags.Modal, MyGoldButton()).Width(WindowWidth);
    }
}
