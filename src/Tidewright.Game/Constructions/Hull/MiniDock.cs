/*
 * Work holds on to one worn deck until it is full, asking to burn fuel only while there is such a
 * target, and looks for another on the next call. Switching the crane off drops the target.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A small crane that burns fuel to mend the decks around it, one at a time.</summary>
public sealed class MiniDock : FuelledConstruction
{
    /// <summary>Durability restored each second.</summary>
    public float recoverSpeed;

    [Saved]
    public bool isOn;
    public WorkLine workLine = null!;

    private Deck? targetDeck;

    private float effectRange => Require<RangeMark>().radius;

    public bool IsOn() => isOn;

    public void SwitchClick() => isOn = !isOn;

    public override ConstructionState Work()
    {
        // OrNull turns a deck destroyed since the last call into null, so a new one is sought.
        targetDeck = isOn ? targetDeck.OrNull() ?? FindWornDeck() : null;
        BurnWhen(targetDeck is not null);
        // Without IsWorking the durability stays untouched and the target is dropped.
        if (!IsWorking || (targetDeck!.durability += recoverSpeed * Time.Delta) >= targetDeck.durabilityMax)
            targetDeck = null;
        workLine.end = targetDeck?.SceneObject;
        return ConstructionState;
    }

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n状态：")
        + (isOn ? Tr("开") : Tr("关"))
        + "\n"
        + Tr($"修复范围：{effectRange}\n")
        + Tr($"修复材料：{conFueler.Fuel:f0}\n");

    private Deck? FindWornDeck()
    {
        // Searched from the end, so the last worn deck of the list within range wins, not the
        // nearest or the most worn.
        var parts = Shiper.ShipComponents;
        for (var i = parts.Count - 1; i >= 0; i--)
            if (
                parts[i] is Deck deck
                && deck.durability < deck.durabilityMax
                && deck.Position.DistanceTo(Position) <= effectRange
            )
                return deck;
        return null;
    }
}
