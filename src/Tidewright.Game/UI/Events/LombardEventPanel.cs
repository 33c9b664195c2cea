/*
 * Sells deposits for as long as the player can pay, and leaves the window open after each. Every
 * successful AcceptClick starts a separate LombardEventEffect, so three deposits at the default
 * price cost 90 gold and run as three effects.
 */
namespace Tidewright.Game.UI;

/// <summary>The pawnbroker's terms. He takes as many deposits as the purse allows.</summary>
public sealed class LombardEventPanel : Component
{
    public int saveGoldCount = 30;

    private int deposits;

    public void AcceptClick()
    {
        if (!GameValue.Current.TryPay(saveGoldCount))
            return;
        new SceneObject(nameof(LombardEventEffect)).Add<LombardEventEffect>();
        GameButton.Play(Sounds.Coins);
        // Serves only the label, which reads the count through a function and so follows it while
        // the window is open.
        deposits++;
    }

    protected override void OnCreate() =>
        this.ShowEvent(
            Tr("The pawnbroker"),
            "constructions/storage/piggy-bank",
            Tr(
                $"“Leave your gold with me, and I send you {LombardEventEffect.Interest} a day for {LombardEventEffect.Payments} days. The deposit itself I keep.”"
            ),
            Card(
                Row(Label(() => Tr($"Deposits made: {deposits}")).Grow(), PriceTag.For(saveGoldCount, isBargain: false))
            ),
            this.Choices(Tr("Send him away"), Button(Tr("Make a deposit"), AcceptClick).Costing(saveGoldCount))
        );
}
