namespace Tidewright.Game.Constructions;

/// <summary>An arcade cabinet at which the gloomy play themselves happy, for as long as it has power.</summary>
public sealed class GameMachine : PowerConsumer, IConWorker
{
    private const float MoodSpeed = 20 / GameValue.PartRate;

    /// <inheritdoc cref="Pastime.UsualMoodRange"/>
    [Saved]
    public Vector2 moodRange = Pastime.UsualMoodRange;

    public bool IsInfiniteTime => true;
    public float TimerMax => 0;

    private Pastime Pastime => field ??= new(this);

    public override ConstructionState Work()
    {
        if (IsEnergy)
            Pastime.Play(moodRange)?.Drift(MoodSpeed, Pastime.Effort);
        else if (Pastime.Player is null)
            WorkWhen(false);
        return base.Work();
    }

    public void WorkerEnd(Person person) { }

    public override string ToStatement() =>
        base.ToStatement() + Pastime.Statement(moodRange) + Tr("速度：心情 +20/份，精力 -5/份\n");
}
