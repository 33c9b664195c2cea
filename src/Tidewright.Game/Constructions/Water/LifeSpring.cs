namespace Tidewright.Game.Constructions;

/// <summary>A basin that fills itself while it is neither frozen nor hot.</summary>
public sealed class LifeSpring : Construction, IConWork
{
    private const float Coldest = 0;
    private const float Hottest = 40;

    /// <summary>Seconds for each load.</summary>
    [Saved]
    public float TimeMax;

    [Saved]
    public float workTimer;

    [Saved]
    public float waterSize;

    public ConstructionState Work()
    {
        WorkWhen(temperature is > Coldest and < Hottest);
        if (IsWorking && workTimer.Tick(TimeMax))
            EntityUtil.OnConDrop(this, out _, Resources.Water, waterSize);
        return ConstructionState;
    }
}
