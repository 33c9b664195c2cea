/*
 * Starts a kidnapping and offers its ransom. OnBeforeFirstFrame creates the effect on a scene
 * object of its own and hands it this panel; Init then receives the victim and the price and
 * builds the window, which is why there is no OnCreate here. Paying sets IsRansom on the effect,
 * while waiting only closes the window.
 */
namespace Tidewright.Game.UI;

/// <summary>The ransom note. The kidnapping begins as it opens.</summary>
public sealed class KidnapEventPanel : Component
{
    private KidnapEventEffect kidnapEventEffect = null!;
    private float goldCount;

    /// <summary>Fills the window, once the kidnapping has chosen its victim and its price.</summary>
    public void Init(Person person, float gold)
    {
        goldCount = gold;
        var roleName = Label(ColorUtil.SetTextColor(person.FullName, ColorKind.Red)).Bold();
        this.ShowEvent(
            Tr("A ransom note"),
            "creatures/hostiles/pirate",
            Tr(
                "“We have one of yours. Pay, and they walk free at once. Or don't, and they scrub our decks for two days.”"
            ),
            Card(Row(Icon(person.DefaultIcon, 64), roleName.Grow(), PriceTag.For(gold, isBargain: false))),
            this.Choices(Tr("Wait two days"), Button(Tr("Pay the ransom"), AcceptClick).Costing(gold))
        );
    }

    public void AcceptClick()
    {
        // IsRansom is tested before TryPay, so a second click cannot take the gold again. If the
        // payment fails, the window stays open and nothing changes.
        if (kidnapEventEffect.IsRansom || !GameValue.Current.TryPay(goldCount))
            return;
        kidnapEventEffect.IsRansom = true;
        TipPanel.Instance.RemoveTip(Tips.Kidnap);
        this.CloseWindow();
    }

    protected override void OnBeforeFirstFrame() =>
        kidnapEventEffect = new SceneObject(nameof(KidnapEventEffect)).Add(new KidnapEventEffect { EventPanel = this });
}
