/*
 * Costs half a point of mood and of vigour a second until some light reaches the carrier or
 * isAcceptLight is off.
 */
namespace Tidewright.Game.Crew;

/// <summary>Awake in the dark for too long.</summary>
public sealed class EnvironmentDarkStateEffect : StateBuffRoleEffect
{
    private const float Drain = 0.5f;

    protected override bool IsOver(Person person) => !person.isAcceptLight || person.LightRate > 0;

    protected override void Affect(Person person) => person.Drift(mood: -Drain, vigor: -Drain);
}
