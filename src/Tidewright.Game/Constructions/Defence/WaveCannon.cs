namespace Tidewright.Game.Constructions;

/// <summary>Flattens the waves that come into its range, one at a time.</summary>
public sealed class WaveCannon : Construction, IConWork
{
    /// <summary>Seconds that one wave takes.</summary>
    public float timeMax;
    public WorkLine workLine = null!;

    private float timer;

    public ConstructionState Work()
    {
        WorkWhen(InRange.Count > 0);
        workLine.end = IsWorking ? InRange[0].SceneObject : null;
        if (!IsWorking)
            timer = 0;
        else if (timer.Tick(timeMax))
            Sensor.Take<SeaWave>()?.OnCollisionState();
        return ConstructionState;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = static entity => entity is SeaWave { IsBroken: false };
    }
}
