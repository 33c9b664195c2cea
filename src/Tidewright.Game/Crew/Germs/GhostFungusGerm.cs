namespace Tidewright.Game.Crew;

/// <summary>It drives the nearly dead to great speed and strength, until they mend.</summary>
public sealed class GhostFungusGerm : GermsUnit
{
    private const float WakesBelow = 20;
    private const float Speed = 5;
    private const float Strength = 10;

    /// <summary>Those whom it drives now. They outlast a cure, so a second outbreak must know them.</summary>
    [PerWorld]
    private static readonly List<Person> effectRole = [];

    public override void OnEffect()
    {
        base.OnEffect();
        EachFrame(static person =>
        {
            if (person.Health < WakesBelow && !effectRole.Contains(person))
                GermManager.Instance.StartRoutine(Drive(person));
        });
    }

    private static Routine Drive(Person person)
    {
        effectRole.Add(person);
        var (speed, strength) = (Math.Max(0, Speed - person.MoveSpeed), Math.Max(0, Strength - person.Strength));
        person.moveSpeed.tempValue += speed;
        person.strength.tempValue += strength;
        while (person.Exists() && person.Health < WakesBelow)
            yield return Wait.Frame;
        effectRole.Remove(person);
        person.moveSpeed.tempValue -= speed;
        person.strength.tempValue -= strength;
    }
}
