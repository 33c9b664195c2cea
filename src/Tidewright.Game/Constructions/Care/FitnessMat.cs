/*
 * Work asks Pastime for whoever is playing, then raises that person's mood and drains the other
 * needs. The shift has no end of its own: Pastime ends it by removing the task.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A mat on which the gloomy work up a better mood, and an appetite.</summary>
public sealed class FitnessMat : Construction, IConWorker
{
    private const float MoodSpeed = 15 / GameValue.PartRate;

    /// <inheritdoc cref="Pastime.UsualMoodRange"/>
    [Saved]
    public Vector2 moodRange = Pastime.UsualMoodRange;

    public bool IsInfiniteTime => true;
    public float TimerMax => 0;

    private Pastime Pastime => field ??= new(this);

    public ConstructionState Work()
    {
        if (Pastime.Play(moodRange) is { } player)
        {
            player.Drift(MoodSpeed, Pastime.Effort);
            // Effort is negative, so adding it drains. Scaled by frame time, it comes to -5 over
            // PartRate seconds.
            player.SatiationDegree += Pastime.Effort * Time.Delta;
            player.MoistureDegree += Pastime.Effort * Time.Delta;
        }
        return ConstructionState;
    }

    public void WorkerEnd(Person person) { }

    public override string ToStatement() =>
        base.ToStatement()
        + Pastime.Statement(moodRange)
        + Tr("速度：心情 +15/份，饱食度 -5/份，水分 -5/份，精力 -5/份\n");
}
