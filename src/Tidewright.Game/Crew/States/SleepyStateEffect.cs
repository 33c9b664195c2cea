/*
 * Takes 100 mood and 100 vigour over each PeriodRate seconds, until vigour climbs above the upper
 * bound of VigorRange.
 */
namespace Tidewright.Game.Crew;

/// <summary>Overtired, and tiring ever faster.</summary>
public sealed class SleepyStateEffect : StateBuffRoleEffect
{
    private const float Drain = 100 / GameValue.PeriodRate;

    protected override Face? StartFace => Face.Sleepy;

    protected override bool IsOver(Person person) => person.VigorDegree > person.VigorRange.Y;

    protected override void Affect(Person person) => person.Drift(mood: -Drain, vigor: -Drain);
}
