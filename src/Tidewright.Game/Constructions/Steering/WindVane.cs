namespace Tidewright.Game.Constructions;

/// <summary>While one stands anywhere, the wind no longer pushes the ship off its course.</summary>
public sealed class WindVane : Construction
{
    [PerWorld]
    public static int windVaneCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        windVaneCount++;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        windVaneCount--;
    }
}
