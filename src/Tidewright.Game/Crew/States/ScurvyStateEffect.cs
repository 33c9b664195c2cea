/*
 * Drains 0.05 mood and vigour a second until the carrier has any vitamin C at all.
 */
namespace Tidewright.Game.Crew;

/// <summary>Too long without greens or fruit.</summary>
public sealed class ScurvyStateEffect : StateBuffRoleEffect
{
    private const float Drain = 0.05f;

    protected override bool IsOver(Person person) => person.nutritionUnit.VitaminC > 0;

    protected override void Affect(Person person) => person.Drift(mood: -Drain, vigor: -Drain);
}
