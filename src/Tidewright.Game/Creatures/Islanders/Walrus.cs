namespace Tidewright.Game.Creatures;

/// <summary>Spouts three shots, one after another.</summary>
public sealed class Walrus : IslanderAttack
{
    private const int Shots = 3;

    protected override void OnAttack(IAttacked attacked) => Throw(attacked, waves: Shots);
}
