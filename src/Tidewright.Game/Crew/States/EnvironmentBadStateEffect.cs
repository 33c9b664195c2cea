/*
 * Takes 30 mood over each PeriodRate seconds, until the ship's aesthetic rate exceeds the lower
 * bound of the carrier's range.
 */
namespace Tidewright.Game.Crew;

/// <summary>Living on an ugly ship.</summary>
public sealed class EnvironmentBadStateEffect : StateBuffRoleEffect
{
    private const float Drain = 30 / GameValue.PeriodRate;

    protected override bool IsOver(Person person) =>
        DecorateManager.Instance.AestheticRate > person.AestheticRateRange.X;

    protected override void Affect(Person person) => person.Drift(mood: -Drain);
}
