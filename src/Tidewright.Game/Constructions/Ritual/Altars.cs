namespace Tidewright.Game.Constructions;

/// <summary>Brings on the next season, which gets the rest of this one on top of its own time.</summary>
public sealed class SeasonAltar : Altar
{
    private static readonly Vector2 SeasonDays = new(18, 20);

    public override float TimerMax => 144;
    protected override float Wound => 35;

    protected override void Answer()
    {
        GameValue.Current.SeasonIndex++;
        GameValue.Current.nextSeasonTimer += Chance.Between(SeasonDays);
    }
}

/// <summary>Brings rain.</summary>
public sealed class RainAltar : Altar
{
    public override float TimerMax => 96;
    protected override float Wound => 25;

    protected override void Answer()
    {
        Weather.IsRainy = true;
        Weather.AnnounceWeather();
    }
}

/// <summary>Raises a wind to the left or to the right.</summary>
public sealed class WindAltar : Altar
{
    public override float TimerMax => 48;
    protected override float Wound => 15;

    protected override void Answer()
    {
        Weather.IsWind = true;
        Weather.WindDirection = new Vector2(Maths.Sign(Chance.Range(-1f, 1f)), 0);
        Weather.AnnounceWeather();
    }
}
