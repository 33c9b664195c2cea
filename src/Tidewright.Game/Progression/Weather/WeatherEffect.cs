namespace Tidewright.Game.Progression;

/// <summary>
/// The base of what a weather does to the world. It acts from its first frame for as long as its object lives, and
/// undoes what it must when that goes.
/// </summary>
public abstract class WeatherEffect : Component
{
    private const int FallReach = 20;
    private const int SeaReach = 40;
    private const int LongestFallGap = 9;
    private const float CloseFallChance = 0.2f;

    protected static List<Person> People => PersonManager.Instance.people;
    protected static Vector2 ShipPosition => GameManager.Instance.fleet.Position;

    protected static Entity? Create(int templateId, Vector2 position) =>
        EntityManager.Instance.TryCreateEntityById<Entity>(position, templateId, out var entity) ? entity : null;

    /// <summary>Tries one point in the waters about the ship; on land nothing comes of it.</summary>
    protected static void CreateAtSea(int templateId)
    {
        var point = ShipPosition + GameMap.RandomOffset(SeaReach);
        if (GameMap.CheckSea(point))
            Create(templateId, point);
    }

    /// <summary>Lets things fall about the ship every few seconds, and now and then right beside it.</summary>
    protected static Routine Bombard(EntityConfigInfo thing, Func<Vector2> closeOffset)
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(0, LongestFallGap + 1));
            Create(
                thing.id,
                ShipPosition + (Chance.Roll(CloseFallChance) ? closeOffset() : GameMap.RandomOffset(FallReach))
            );
        }
    }

    /// <summary>Puts up a tip for as long as the effect lasts.</summary>
    protected static void ShowTip(int tipId, float seconds) => TipPanel.Instance.AddTip(tipId)?.showTimeMax = seconds;

    /// <summary>Ends the effect after a whole number of seconds, with a tip that counts them down.</summary>
    protected void Announce(int tipId, Cell lifeRange)
    {
        var seconds = Chance.Between(lifeRange);
        ShowTip(tipId, seconds);
        SceneObject.Destroy(seconds);
    }

    /// <summary>The effect has run its course in a world that goes on.</summary>
    protected virtual void OnEnded() { }

    protected sealed override void OnDestroyed()
    {
        if (HasStarted && !Stage.IsUnloading)
            OnEnded();
    }
}
