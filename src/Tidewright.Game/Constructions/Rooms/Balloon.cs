/*
 * Work adds effectSpeed times the frame's seconds to the mood of each person in range, so twelve
 * seconds beside it give one point at the default speed.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Cheers whoever stands beside it.</summary>
public sealed class Balloon : Construction, IConWork
{
    /// <summary>Mood a second.</summary>
    public float effectSpeed = 1f / 12;

    public ConstructionState Work()
    {
        foreach (var person in InRange)
            ((Person)person).MoodDegree += effectSpeed * Time.Delta;
        return ConstructionState;
    }

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n范围：1.5 格\n")
        + Tr($"心情恢复：{effectSpeed * GameValue.PeriodRate:f0} / 天\n")
        + Tr($"愉悦：{InRange.Count} 人\n");

    protected override void OnCreate()
    {
        base.OnCreate();
        // Work casts what is in range to Person unchecked, and relies on this filter.
        Sensor.KeepingPersons();
    }
}
