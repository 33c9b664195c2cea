namespace Tidewright.Game.Crew;

/// <summary>The hero grows with his fights, and shines at night while his spirits are high.</summary>
public sealed class Torvik : SpecialRole
{
    private const float HealthGain = 5;
    private const float MostHealth = 200;
    private const float StrengthGain = 0.5f;
    private const float MostStrength = 8;

    public SceneObject lightObj = null!;
    public float combatUpRate;

    /// <summary>Seconds after one chance of growing before a blow gives the next.</summary>
    public float combatUpTimeMax;

    /// <summary>The share of the mood maximum above which he shines.</summary>
    public float heroLightRate;

    private float combatUpTimer;

    protected override void OnCreate()
    {
        person.OnHurtEvent += (_, _) => Grow();
        person.OnAttackEvent += _ => Grow();
    }

    protected override void OnFrame()
    {
        lightObj.IsActiveSelf =
            !GameValue.Current.currentIsDay && person.MoodDegree > person.MoodDegreeMax * heroLightRate;
        if (combatUpTimer < combatUpTimeMax)
            combatUpTimer += Time.Delta;
    }

    private void Grow()
    {
        if (combatUpTimer < combatUpTimeMax)
            return;
        combatUpTimer = 0;
        if (!Chance.Roll(combatUpRate))
            return;
        if (person.HealthMax < MostHealth)
            person.HealthMax += HealthGain;
        if (person.Strength < MostStrength)
            person.strength.baseValue += StrengthGain;
        LogPanel.OnLog("⚔⚔⚔", person.Icon, ColorKind.Red);
    }
}
