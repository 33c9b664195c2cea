namespace Tidewright.Game.Constructions;

/// <summary>A piston in the sea that pounds out waves, for sea walls to catch.</summary>
public sealed class OceanPile : PoweredMachine
{
    private const int WaveRadius = 1;

    [Saved]
    public float workTimer;

    [Saved]
    public float workTimeMax;

    protected override void Operate()
    {
        if (!workTimer.Tick(workTimeMax))
            return;
        baseAnimator?.Trigger("isWork");
        DepthBomb.PointSeaWaves(Position, WaveRadius, EntityIds.Wave);
    }
}
