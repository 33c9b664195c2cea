namespace Tidewright.Game.Creatures;

/// <summary>Shoots its sting straight at whoever troubles the hive.</summary>
public sealed class IceBee : IslanderAttack
{
    protected override void OnAttack(IAttacked attacked) => Throw(attacked);
}
