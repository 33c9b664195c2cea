namespace Tidewright.Game.Creatures;

/// <summary>Keeps the nest creature beside it out of sight, just as it was, in all seasons but one.</summary>
public sealed class SeasonalDweller : Component
{
    public Season season;

    private SpawnItem link => field ??= Require<SpawnItem>();

    protected override void OnFrame()
    {
        var isInSeason = GameValue.Current.Environment.Season == season;
        if (link.IsShow && !isInSeason)
            Get<Body>()?.Velocity = Vector2.Zero;
        link.IsShow = isInSeason;
    }
}
