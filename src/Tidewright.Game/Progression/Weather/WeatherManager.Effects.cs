namespace Tidewright.Game.Progression;

// The objects that show the weather and carry its effects on the world.
public sealed partial class WeatherManager
{
    private const float MeteorChance = 0.5f;

    public SceneObject effectContent = null!;
    public Template meteorEffect = null!;

    private readonly List<SceneObject> weatherObjects = [];

    [Content]
    private List<Template> effects = [];
    private SceneObject? meteorEffectObj;
    private SceneObject? m_energy;
    private SceneObject? m_spark;

    /// <summary>The templates of the weather's effects, by name.</summary>
    public Dictionary<string, Template> effectLoads { get; private set; } = [];

    public SceneObject EffectPlay(string name, bool isFollowCamera = true) =>
        effectLoads[name].Instantiate(isFollowCamera ? CameraRender.Instance.SceneObject : effectContent);

    /// <summary>Ends the running period of magic energy, and begins a fresh one if the flag is set.</summary>
    public void UpdateOceanEffect() => Replace(ref m_energy, "MagicEnergyScreen", Weather.IsMagicEnergy);

    /// <summary>The same for sparks.</summary>
    public void UpdateSparkEffect() => Replace(ref m_spark, "SparkEffect", Weather.IsSpark);

    /// <summary>A period is over when its effect goes, unless a fresh effect has taken that one's place.</summary>
    internal void OnPeriodEnded(SceneObject effect)
    {
        if (effect == m_energy)
            (Weather.IsMagicEnergy, m_energy) = (false, null);
        if (effect == m_spark)
            (Weather.IsSpark, m_spark) = (false, null);
    }

    private void Replace(ref SceneObject? effect, string name, bool isOn)
    {
        effect?.Destroy();
        effect = isOn ? EffectPlay(name) : null;
    }

    private void WeatherUpdate()
    {
        weatherObjects.ForEach(effect => effect.Destroy());
        weatherObjects.Clear();
        if (Weather.IsWind)
            Show("WindEffect").LocalRotation = Weather.WindDirection.Angle;
        if (Weather.IsRainy)
        {
            Show("RainEffect");
            Show("RainScreen");
        }
        if (Weather.IsFallLeaf)
            Show("FallLeafScreen");
        if (Weather.IsFallFlower)
            Show("FallFlowerScreen");
        if (Weather.IsSnow)
        {
            Show("SnowEffect");
            Show("SnowScreen");
        }
    }

    private SceneObject Show(string name)
    {
        weatherObjects.Add(EffectPlay(name));
        return weatherObjects[^1];
    }

    private void OnDayChange(bool isDay)
    {
        meteorEffectObj?.Destroy();
        meteorEffectObj =
            State.isFullMoon && !isDay && Chance.Roll(MeteorChance)
                ? meteorEffect.Instantiate(CameraRender.Instance.SceneObject)
                : null;
    }
}
