namespace Tidewright.Game.Creatures;

/// <summary>A spring of gas from burning ice, for a gas well to tap.</summary>
public sealed class FireIceCrack : Seep
{
    [Saved]
    private float gas;

    protected override ref float Stock => ref gas;
    protected override string StateCaption => Tr("\n气泉状态：");
}
