namespace Tidewright.Game.Constructions;

/// <summary>The base of devices that spend piped water on what is in range, in bursts with a pause between them.</summary>
public abstract class Sprayer : PipeMachine, IConPipeIn
{
    /// <summary>Seconds between bursts.</summary>
    [Saved]
    public float launchTimeMax;

    [Saved]
    public float waterSize;

    public Particles spray = null!;

    private bool islaunch;

    public float WaterSizeRef
    {
        get => waterSize;
        set => waterSize = value;
    }

    /// <summary>The water of one burst.</summary>
    protected abstract float BurstWater { get; }
    protected virtual bool HasCause => true;
    protected override bool IsWanted => waterSize >= BurstWater;

    protected abstract void Wet(Entity entity);

    protected override void Operate()
    {
        if (islaunch || !HasCause)
            return;
        InRange.ForEach(Wet);
        baseAnimator?.Trigger("isLaunch");
        spray.Play();
        ConPipe.CurrentWaterSize -= BurstWater;
        islaunch = true;
        After(launchTimeMax, EndLaunch);
    }

    private void EndLaunch() => islaunch = false;
}

/// <summary>Douses the fires in its range.</summary>
public sealed class Sprinkler : Sprayer
{
    /// <summary>What a burst takes off each fire.</summary>
    [Saved]
    public float burnRate;

    [Saved]
    public float unitWater;

    protected override float BurstWater => unitWater;
    protected override bool HasCause => InRange.Count > 0;

    protected override void Wet(Entity entity) => ((CatchFire)entity).burnRate -= burnRate;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = static entity => entity is CatchFire;
    }
}

/// <summary>Waters the planters in its range, and sprays all the same when there are none.</summary>
public sealed class Irrigator : Sprayer
{
    /// <summary>What a burst gives each planter.</summary>
    [Saved]
    public float irrigateRate = 0.1f;

    protected override float BurstWater => 1;

    protected override void Wet(Entity entity) => ((PlantingSoilBox)entity).WaterStorage += irrigateRate;

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.onPredicate = static entity => entity is PlantingSoilBox;
    }
}
