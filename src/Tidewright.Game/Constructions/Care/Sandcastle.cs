namespace Tidewright.Game.Constructions;

/// <summary>It cheers and heals everyone near it, until it crumbles.</summary>
public sealed class Sandcastle : Construction, IConWork
{
    [Saved]
    public float moodSpeed;

    [Saved]
    public float healthSpeed;

    /// <summary>Seconds for which it stands.</summary>
    [Saved]
    public float workTimeMax;

    private float workTimer;

    public ConstructionState Work()
    {
        if (workTimer.Tick(workTimeMax))
            WearOut();
        foreach (var entity in InRange)
            if (entity is Person { IsDead: false } person)
                person.Drift(mood: moodSpeed, health: healthSpeed);
        return ConstructionState;
    }
}
