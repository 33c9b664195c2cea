/*
 * Each blow is taken off durability, and the one that brings it to zero or below destroys the bag:
 * with 30 left, a blow of 30 is enough.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Soaks up blows until it bursts, and leaves nothing.</summary>
public sealed class Sandbag : Construction, IAttacked, IConstrcutionInfoDurability
{
    [Saved]
    public float durability;

    [Saved]
    public float durabilityMax = 1000;

    public float Durability => durability;
    public float DurabilityMax => durabilityMax;

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        baseAnimator?.Trigger("isHurt");
        if ((durability -= hurt) <= 0)
            DestructImmediate();
    }
}
