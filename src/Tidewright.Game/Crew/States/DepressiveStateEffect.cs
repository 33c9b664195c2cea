/*
 * Drains 0.1 vigour a second until mood climbs above the upper bound of MoodRange; reaching the
 * bound exactly is not enough.
 */
namespace Tidewright.Game.Crew;

/// <summary>In low spirits, which is tiring.</summary>
public sealed class DepressiveStateEffect : StateBuffRoleEffect
{
    private const float Drain = 0.1f;

    public Face? faceId;

    protected override Face? StartFace => faceId;

    protected override bool IsOver(Person person) => person.MoodDegree > person.MoodRange.Y;

    protected override void Affect(Person person) => person.Drift(vigor: -Drain);
}
