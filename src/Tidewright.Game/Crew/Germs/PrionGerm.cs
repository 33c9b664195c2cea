namespace Tidewright.Game.Crew;

/// <summary>It takes all of the crew's mentality and charm.</summary>
public sealed class PrionGerm : GermsUnit
{
    public override void OnEffect()
    {
        base.OnEffect();
        Infect(static person => Blank(person.mentality) + Blank(person.charm));
    }

    private static Action Blank(BaseProperty ability)
    {
        var lost = ability.Value;
        ability.tempValue -= lost;
        return () => ability.tempValue += lost;
    }
}
