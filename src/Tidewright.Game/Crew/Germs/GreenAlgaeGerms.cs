namespace Tidewright.Game.Crew;

/// <summary>The crew feeds on light, and wilts in the dark.</summary>
public sealed class GreenAlgaeGerms : GermsUnit
{
    public float satiationSpeed;
    public float moodSpeed;

    public override void OnEffect()
    {
        base.OnEffect();
        EachFrame(person => LightGrowEffect.Bask(person, satiationSpeed, moodSpeed));
    }
}
