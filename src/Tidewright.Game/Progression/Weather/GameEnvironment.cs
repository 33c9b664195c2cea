namespace Tidewright.Game.Progression;

/// <summary>
/// The season and the weather, as the whole game reads them. Several weathers can hold at once, and none is saved.
/// Whoever changes a weather flag then calls <see cref="AnnounceWeather"/>.
/// </summary>
public sealed class GameEnvironment
{
    private Season season;

    public event Action? onSeasonUpdate;

    /// <summary>Set through <see cref="GameValue.SeasonIndex"/> only.</summary>
    public Season Season
    {
        get => season;
        set
        {
            season = value;
            EventCenter.GetInstance().EventTrigger(EventStatement.SeasonUpdate);
            onSeasonUpdate?.Invoke();
        }
    }

    public SeasonProperty SeasonProperty => ConfigurationManager.Instance.SeasonConfigs[(int)season];

    public bool IsRainy { get; set; }
    public bool IsWind { get; set; }
    public bool IsFallLeaf { get; set; }
    public bool IsFallFlower { get; set; }
    public Vector2 WindDirection { get; set; } = Vector2.UnitX;
    public bool IsSnow { get; set; }
    public bool IsMagicEnergy { get; set; }
    public bool IsSpark { get; set; }

    /// <summary>Calms the weather. A period of magic energy or of sparks goes on.</summary>
    public void RecoverNormal() => IsSnow = IsRainy = IsWind = IsFallLeaf = IsFallFlower = false;

    public void AnnounceWeather() => EventCenter.GetInstance().EventTrigger(EventStatement.WeatherUpdate);
}
