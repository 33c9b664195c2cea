namespace Tidewright.Game.Progression;

public enum Season
{
    [Description("温和季")]
    Warm,

    [Description("风暴季")]
    Windstorm,

    /// <summary>The season of magic energy.</summary>
    [Description("栎汀季")]
    Tidewright,

    /// <summary>The season of sparks.</summary>
    [Description("汐落季")]
    TideFall,
}

/// <summary>
/// A season's climate: an entry of <c>seasons:</c>. The four rates are rising upper bounds on one roll from 0 to 1,
/// above the last of which it is calm; the time ranges are in days.
/// </summary>
public sealed class SeasonProperty
{
    private static readonly Vector2 UsualTimeRange = new(0.3f, 0.7f);

    public Season seasonKind;
    public float serenityRate;
    public Vector2 serenityTimeRange = UsualTimeRange;
    public float rainyRate;
    public Vector2 rainyTimeRange = UsualTimeRange;
    public float windRate;
    public Vector2 windTimeRange = UsualTimeRange;
    public float snowRate;
    public Vector2 snowTimeRange = UsualTimeRange;
    public Vector2 calmTimeRange = UsualTimeRange;

    /// <summary>Degrees by day.</summary>
    public float worldTemperature;

    /// <summary>The share of a day that is light.</summary>
    public float dayTimeRate;
}
