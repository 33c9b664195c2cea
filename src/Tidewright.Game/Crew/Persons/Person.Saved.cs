namespace Tidewright.Game.Crew;

// What a save holds of a person, in its order. Talents, relations and the speech log are RoleUtilManager's to keep.
public partial class Person
{
    private const float FullNeed = 100;
    private const float FiveDaysToEmpty = -1 / (5 * GameValue.PeriodRate);

    private static readonly Vector2 NeedBounds = new(0, 15);

    [Saved, KeyOf("roles")]
    public int roleID;

    [Saved]
    public string fullName = "";

    [Saved]
    public string fullNameEn = "";

    [Saved]
    public BaseProperty moveSpeed = new();

    [Saved]
    public BaseProperty strength = new();

    [Saved]
    public BaseProperty mentality = new();

    [Saved]
    public BaseProperty charm = new();

    [Saved]
    public float MoodDegreeMax = FullNeed;

    [Saved]
    public float SatiationDegreeMax = FullNeed;

    [Saved]
    public float VigorDegreeMax = FullNeed;

    [Saved]
    public float MoistureDegreeMax = FullNeed;

    /// <summary>As with the other needs: at Y or below the lack is felt, and at X it is severe.</summary>
    [Saved]
    public Vector2 MoodRange = NeedBounds;

    [Saved]
    public Vector2 SatiationRange = NeedBounds;

    [Saved]
    public Vector2 VigorRange = NeedBounds;

    [Saved]
    public Vector2 MoistureRange = NeedBounds;

    /// <summary>Soaked above Y, and dry again at X.</summary>
    [Saved]
    public Vector2 HumidityRange = new(0.1f, 0.5f);

    /// <summary>Cold below X, hot above Y.</summary>
    [Saved]
    public Vector2 TemperatureRange = new(0, 50);

    /// <summary>The ship is ugly to this person below X, and beautiful above Y.</summary>
    [Saved]
    public Vector2 AestheticRateRange = new(-25, 25);

    [Saved]
    public float darkTimeMax = 12;

    [Saved]
    public float workOvertimeTimeMax = 12;

    [Saved]
    private float moodDegree = FullNeed;

    [Saved]
    private float satiationDegree = FullNeed;

    [Saved]
    private float vigorDegree = FullNeed;

    [Saved]
    private float moistureDegree = FullNeed;

    [Saved]
    public float optimalTemperature = 25;

    [Saved]
    private float keepWarmRate;

    [Saved]
    public float darkTimer;

    /// <summary>Whether darkness is noticed, as it is not in sleep.</summary>
    [Saved]
    public bool isAcceptLight;

    /// <summary>Light of X or less is darkness.</summary>
    [Saved]
    public Vector2 optimalLight = new(0, 100);

    [Saved]
    private float immunityRate;

    [Saved]
    private float workOvertimeTimer;

    /// <summary>How many cells of fog are cleared round the person.</summary>
    [Saved]
    public float viewSize = 5;

    /// <summary>The plan in force, which is not always the time table's.</summary>
    [Saved]
    public TimePlanKind _timePlanKind;

    [Saved]
    private PersonPlace place;

    [Saved]
    public CampKind campKind;

    [Saved]
    private int _shortRange = 1;

    [Saved]
    private int _longRange = 3;

    /// <summary>Seconds for which a body lies before it decays.</summary>
    [Saved]
    public float decayTimeMax = 3 * GameValue.PeriodRate;

    [Saved]
    public float dieTimer;

    [Saved]
    public InspirationUnit inspirationUnit = new();

    [Saved]
    public DiveUnit diveUnit = new();

    [Saved]
    private bool isHasPet;

    /// <summary>The day of the last step that the person managed to take.</summary>
    [Saved]
    public float onNullTimer;

    [Saved]
    public ShiperRef shiperRef = new();

    /// <summary>Below this mood, ghosts come.</summary>
    [Saved]
    public float ghostMoodMin;

    [Saved]
    public float ghostTimeMax;

    [Saved]
    public float ghostCountMax;

    [Saved]
    public NutritionUnit nutritionUnit = new();

    [Saved]
    public float vitaminCSpeed = FiveDaysToEmpty;

    [Saved]
    public float alcoholSpeed = FiveDaysToEmpty;

    /// <summary>It has spent the one revival of a <see cref="HeartTalent"/>.</summary>
    [Saved]
    public bool isHeartUsed;
}
