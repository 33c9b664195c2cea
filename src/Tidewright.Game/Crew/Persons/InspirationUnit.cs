namespace Tidewright.Game.Crew;

/// <summary>A person's level. Work raises it, and every level gained is a point for research.</summary>
public sealed class InspirationUnit
{
    [Saved]
    private float inspirationValue;

    [Saved]
    public float inspirationValueMax = 10;

    /// <summary>What a unit of work adds at each level; there are as many levels as entries.</summary>
    [Saved]
    public List<float> speeds = [];

    /// <summary>The chance of a breakthrough at each level gained.</summary>
    [Saved]
    public float breakLimitRate = 0.25f;

    public event Action? onLvUp;

    public Person Person { get; set; } = null!;
    public int Level => (int)inspirationValue;

    public float InspirationValue
    {
        get => inspirationValue;
        set => inspirationValue = Math.Clamp(value, 0, inspirationValueMax);
    }

    /// <summary>However many levels one piece of work passes, it counts as one gained.</summary>
    public void GetInspiration(float rate)
    {
        var level = Level;
        if (level >= speeds.Count)
            return;
        inspirationValue += speeds[level] * rate;
        if (Level <= level)
            return;
        onLvUp?.Invoke();
        TechTreeManager.Instance.Inspiration++;
        if (Chance.Roll(breakLimitRate))
            Person.Buffer.AddBuff(Buffs.Breakthrough);
        if (Level == speeds.Count)
            AchievementManager.Instance.LvMaxCount++;
    }
}
