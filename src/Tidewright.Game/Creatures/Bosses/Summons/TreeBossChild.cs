namespace Tidewright.Game.Creatures;

/// <summary>A sapling with a grudge, raised by the elder tree or by too much felling. It is always after one of the crew.</summary>
public sealed class TreeBossChild : Hunter
{
    protected override int KillCount => 0;
}
