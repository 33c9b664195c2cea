namespace Tidewright.Game.Crew;

/// <summary>It slowly eats everyone's health away.</summary>
public sealed class ZombieSporeGerm : GermsUnit
{
    private const float BiteSeconds = 20;

    public override void OnEffect()
    {
        base.OnEffect();
        Every(BiteSeconds, static person => person.Health--);
    }
}
