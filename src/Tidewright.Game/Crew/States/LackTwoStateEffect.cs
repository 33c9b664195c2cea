/*
 * Drains 0.4 mood and health a second until the need rises above its lower bound; with both flags
 * set, either need doing so ends it.
 */
namespace Tidewright.Game.Crew;

/// <summary>Starving or parched: this one kills.</summary>
public sealed class LackTwoStateEffect : StateBuffRoleEffect
{
    private const float Drain = 0.4f;

    public bool isHunger;
    public bool isLackWater;

    protected override bool IsOver(Person person) =>
        (isHunger && person.SatiationDegree > person.SatiationRange.X)
        || (isLackWater && person.MoistureDegree > person.MoistureRange.X);

    protected override void Affect(Person person) => person.Drift(mood: -Drain, health: -Drain);
}
