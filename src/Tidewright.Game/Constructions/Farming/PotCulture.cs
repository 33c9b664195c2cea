/*
 * Raises MoodDegree for each entity in the sensor's range by effectSpeed times the frame's time,
 * and leaves the construction's state as it was.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A potted plant that lifts the mood of everyone near it.</summary>
public sealed class PotCulture : Construction, IConWork
{
    /// <summary>Mood a second.</summary>
    private const float effectSpeed = 0.0625f;

    public ConstructionState Work()
    {
        foreach (var entity in InRange)
            ((Person)entity).MoodDegree += effectSpeed * Time.Delta;
        return ConstructionState;
    }

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n范围：2.5 格\n")
        + Tr("心情恢复：{0:f0} / 天\n", effectSpeed * GameValue.PeriodRate)
        + Tr("愉悦：{0} 人\n", InRange.Count);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Work casts whatever is in range to Person, so another kind of entity would make it
        // throw.
        Sensor.KeepingPersons();
    }
}
