namespace Tidewright.Game.Crew;

/// <summary>Craving a strong drink.</summary>
public sealed class AlcoholStateEffect : StateBuffRoleEffect
{
    /// <summary>Mood and vigour a second.</summary>
    public float speed;

    protected override bool IsOver(Person person) => person.nutritionUnit.Alcohol > 0;

    protected override void Affect(Person person) => person.Drift(mood: speed, vigor: speed);
}
