namespace Tidewright.Game.Creatures;

/// <summary>Defends its lodge with sharpened sticks.</summary>
public sealed class Beaver : IslanderAttack
{
    protected override void OnAttack(IAttacked attacked) => Throw(attacked);
}
