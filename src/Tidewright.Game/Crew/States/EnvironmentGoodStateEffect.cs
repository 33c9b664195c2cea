/*
 * Gives 30 mood and 20 vigour over each PeriodRate seconds, and ends once the aesthetic rate falls
 * below the carrier's upper bound.
 */
namespace Tidewright.Game.Crew;

/// <summary>Living on a beautiful ship.</summary>
public sealed class EnvironmentGoodStateEffect : StateBuffRoleEffect
{
    private const float MoodGain = 30 / GameValue.PeriodRate;
    private const float VigorGain = 20 / GameValue.PeriodRate;

    protected override bool IsOver(Person person) =>
        DecorateManager.Instance.AestheticRate < person.AestheticRateRange.Y;

    protected override void Affect(Person person) => person.Drift(MoodGain, VigorGain);
}
