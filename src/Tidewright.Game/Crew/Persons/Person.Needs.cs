namespace Tidewright.Game.Crew;

// The needs and the body, and how they change from frame to frame.
public partial class Person
{
    /// <summary>Seconds between the checks of a person's condition.</summary>
    private const float stateDeltaTime = 1;

    /// <summary>Humidity gained each second in the rain.</summary>
    private const float RainWetting = 0.004f;

    private float lightRate;
    private float stateUpdateTimer;
    private float nutritionCheckTimer;
    private float ghostTimer;

    /// <summary>Raised every frame of a crew member's life, before the needs change.</summary>
    public event Action? OnBaseVitalEvent;

    // The change of each need per second.
    public float MoodSpeedStand { get; set; }
    public float SatiationSpeedStand { get; set; } = -50 / GameValue.PeriodRate;
    public float MoistureSpeedStand { get; set; } = -50 / GameValue.PeriodRate;
    public float VigorSpeedStand { get; set; } = -70 / GameValue.PeriodRate;

    public float MoodDegree
    {
        get => moodDegree;
        set => moodDegree = Within(value, MoodDegreeMax);
    }

    public float SatiationDegree
    {
        get => satiationDegree;
        set => satiationDegree = Within(value, SatiationDegreeMax);
    }

    public float VigorDegree
    {
        get => vigorDegree;
        set => vigorDegree = Within(value, VigorDegreeMax);
    }

    public float MoistureDegree
    {
        get => moistureDegree;
        set => moistureDegree = Within(value, MoistureDegreeMax);
    }

    /// <summary>Degrees a second by which the body moves toward its best temperature.</summary>
    public float KeepWarmRate
    {
        get => keepWarmRate;
        set => keepWarmRate = Math.Max(0, value);
    }

    /// <summary>The light where it stands: the world's and that of lamps near by.</summary>
    public float LightRate
    {
        get => lightRate + GameValue.Current.globalLightRate;
        set => lightRate = Math.Max(0, value - GameValue.Current.globalLightRate);
    }

    public float ImmunityRate
    {
        get => immunityRate;
        set => immunityRate = Maths.Clamp01(value);
    }

    public float WorkOvertimeTimer
    {
        get => workOvertimeTimer;
        set => workOvertimeTimer = Math.Max(0, value);
    }

    /// <summary>Applies this frame's share of changes that are given per second.</summary>
    public void Drift(float mood = 0, float vigor = 0, float health = 0)
    {
        MoodDegree += mood * Time.Delta;
        VigorDegree += vigor * Time.Delta;
        Health += health * Time.Delta;
    }

    /// <summary>Changes mood and vigour at a stroke.</summary>
    public void Cheer(float mood, float vigor)
    {
        MoodDegree += mood;
        VigorDegree += vigor;
    }

    /// <summary>Fills every need, and health.</summary>
    public void PerfectBaseProperty()
    {
        MoodDegree = MoodDegreeMax;
        SatiationDegree = SatiationDegreeMax;
        VigorDegree = VigorDegreeMax;
        MoistureDegree = MoistureDegreeMax;
        Health = HealthMax;
    }

    private static float Within(float value, float max) => Math.Max(0, Math.Min(value, max));

    private void VitalMovement()
    {
        if (IsDead)
        {
            DieUpdate();
            return;
        }
        if (!CheckPlayerRole())
            return;
        BaseVitalUpdate();
        OnVitalMod();
        if (stateUpdateTimer.Tick(stateDeltaTime))
        {
            OnBuffUpdate();
            OnLifeUpdate();
        }
        BodyPropertyUpdate();
        UpdateGhost();
    }

    private void UpdateGhost()
    {
        if (!IsFearGhost)
            return;
        if (GhostCount < ghostCountMax && ghostTimer.Tick(ghostTimeMax))
            Ghost.CreateGhost(this, out _);
        FearScreenVFX.OnShow();
    }

    private void BaseVitalUpdate()
    {
        OnBaseVitalEvent?.Invoke();
        // A talent, or taking armour off, may have lowered the maximum.
        Health = Math.Min(Health, HealthMax);
        SatiationDegree += SatiationSpeedStand * Time.Delta;
        MoodDegree += MoodSpeedStand * Time.Delta;
        MoistureDegree += MoistureSpeedStand * Time.Delta;
        VigorDegree += VigorSpeedStand * Time.Delta;
    }

    private void OnVitalMod()
    {
        var lacksVitamins = (nutritionUnit.VitaminC += vitaminCSpeed * Time.Delta) <= 0;
        var lacksAlcohol = (nutritionUnit.Alcohol += alcoholSpeed * Time.Delta) <= 0;
        Suffer(Buffs.Scurvy, lacksVitamins);
        Suffer(Buffs.Craving, lacksAlcohol);
        if (!nutritionCheckTimer.Tick(stateDeltaTime))
            return;
        if (lacksVitamins)
            TryEatVC();
        if (lacksAlcohol)
            TryDrinkAlcohol();
    }

    private void BodyPropertyUpdate()
    {
        if (GameValue.Current.Environment.IsRainy)
            Humidity += RainWetting * Time.Delta;
        if (temperature != optimalTemperature)
            temperature += Maths.Sign(optimalTemperature - temperature) * keepWarmRate * Time.Delta;
    }
}
