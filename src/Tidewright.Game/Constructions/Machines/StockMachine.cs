/*
 * Holds tickets that are bought and sold for gold at one shared price. OnBuy and OnSell repeat the
 * checks of CanBuy and CanSell, so calling them with a bad count changes nothing. UpdateStock, run
 * by the clock's period event, takes the fee and then draws a new price.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Trades tickets for gold, at a price that changes every day and against a daily fee in tickets.</summary>
public sealed class StockMachine : PoweredMachine
{
    [Saved]
    public int ticketCount;

    [Saved]
    public int price;

    /// <summary>The top is never reached.</summary>
    [Saved]
    public Cell priceRange;

    [Saved]
    public float chargeRate;

    private SceneObject? panel;

    /// <summary>
    /// The cast comes before the multiplication, so 100000 tickets at 50000 come to 5000000000
    /// instead of overflowing an int.
    /// </summary>
    public bool CanBuy(int count) => count > 0 && GameValue.Current.GoldCount >= (long)count * price;

    public bool CanSell(int count) => count > 0 && count <= ticketCount;

    public void OnBuy(int count)
    {
        if (CanBuy(count) && GameValue.Current.CostGold((long)count * price))
            ticketCount += count;
    }

    public void OnSell(int count)
    {
        if (!CanSell(count))
            return;
        ticketCount -= count;
        EntityManager.Instance.TryCreateEntityResouce(Position, out _, Resources.Gold, (long)count * price);
    }

    public void ShowPanelClick()
    {
        if (!panel.Exists())
            panel = EntityOperatorPanel.InstantiatePanel<StockMachinePanel>(this).SceneObject;
    }

    public void UpdateStock()
    {
        // The cast drops the fraction: at a rate of 0.1, 25 tickets lose 2 and 9 lose none.
        ticketCount -= (int)(chargeRate * ticketCount);
        price = Chance.Range(priceRange.X, priceRange.Y);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameTimeManager.Instance.PeriodUpdateAction += UpdateStock;
        // Zero stands for a price not yet drawn.
        if (price == 0)
            UpdateStock();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!Stage.IsUnloading)
            GameTimeManager.Instance.PeriodUpdateAction -= UpdateStock;
    }
}
