namespace Tidewright.Game.Crew;

/// <summary>It takes its share of every meal.</summary>
public sealed class IntestinalParasiteGerm : GermsUnit
{
    /// <summary>The share of a food's satiation that is added; less than 0 for a loss.</summary>
    public float rate;

    public override void OnEffect()
    {
        base.OnEffect();
        Infect(person => person.WhenEating(food => IndigestionTalent.Digest(person, food, rate)));
    }
}
