namespace Tidewright.Game.Crew;

/// <summary>Every piece of worn equipment preys on its wearer's mind.</summary>
public sealed class CyberPsychosisGerm : GermsUnit
{
    /// <summary>The change of mood each second, for each piece.</summary>
    public float moodSpeed;

    public override void OnEffect()
    {
        base.OnEffect();
        EachFrame(person => person.Drift(mood: moodSpeed * person.RoleBag.Equip.Count));
    }
}
