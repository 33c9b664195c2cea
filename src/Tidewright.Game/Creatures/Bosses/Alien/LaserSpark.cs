namespace Tidewright.Game.Creatures;

/// <summary>Gives the glow and the sparks at a beam's end the same colours.</summary>
public sealed class LaserSpark : Component
{
    public Gradient? gradient;
    public Particles contentEffect = null!;
    public Particles sparkEffect = null!;

    protected override void OnBeforeFirstFrame() => contentEffect.startColors = sparkEffect.startColors = gradient;
}
