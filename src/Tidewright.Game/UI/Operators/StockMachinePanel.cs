/*
 * Buys and sells dealCount tickets at a time. The input field sets that number through
 * SendDealCount, and the buttons pass it to the machine's CanBuy and CanSell to know whether they
 * are enabled, and to OnBuy and OnSell when clicked.
 */
namespace Tidewright.Game.UI;

/// <summary>Buys and sells the tickets of a stock machine.</summary>
public sealed class StockMachinePanel : EntityOperatorPanel
{
    /// <summary>
    /// The input field starts from this number too.
    /// </summary>
    private int dealCount = 1;

    private StockMachine StockMachine => (StockMachine)Entity;

    public void OnBuy() => StockMachine.OnBuy(dealCount);

    public void OnSell() => StockMachine.OnSell(dealCount);

    /// <summary>
    /// Text that is no int counts as 0, such as an empty field or 3000000000, which is too large.
    /// </summary>
    public void SendDealCount(string text) => dealCount = int.TryParse(text, out var count) ? count : 0;

    protected override Widget Content()
    {
        var buyButton = Button(Tr("Buy"), OnBuy).Toned(Tone.Accept).EnabledWhen(() => StockMachine.CanBuy(dealCount));
        var sellButton = Button(Tr("Sell"), OnSell).EnabledWhen(() => StockMachine.CanSell(dealCount));
        // P0 writes a rate as a whole percentage, so 0.05 reads as 5 percent.
        return Column(
            Card(
                Figure(Tr("Today's price"), () => $"{StockMachine.price}"),
                Figure(Tr("Daily fee"), () => Tr($"{StockMachine.chargeRate:P0}")),
                Figure(Tr("Tickets held"), () => $"{StockMachine.ticketCount}")
            ),
            Row(
                MyGoldButton(),
                Spacer(),
                InputField($"{dealCount}", SendDealCount)
                    .Filtered()
                    .Do(input => input.Kind = InputKind.WholeNumber)
                    .Named("Tickets")
                    .Width(120),
                buyButton,
                sellButton
            )
        );
    }

    private static Row Figure(string caption, Func<string> value) => Row(Label(caption).Grow(), Label(value).Accent());
}
