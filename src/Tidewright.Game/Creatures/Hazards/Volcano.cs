/*
 * Runs a timer that, each time it is up, shows an eruption and draws one spot nearby, which gets a
 * random entity from entityInfos if it is land with nothing close by.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A volcano, whose eruptions bring new things up from the bare ground round it.</summary>
public sealed class Volcano : NonBiology
{
    private const int AshFalls = 2;
    private const int Clearance = 2;

    /// <summary>
    /// A pair of bounds for Chance.Range, not a place on the map.
    /// </summary>
    private static readonly Cell AshReach = new(2, 5);

    [Saved]
    public float timer;

    /// <summary>Seconds between eruptions.</summary>
    public float timeMax;
    public int range;
    public List<EntityConfigInfo> entityInfos = [];

    /// <summary>What is seen of an eruption.</summary>
    public Template? eruption;

    protected override void OnlyInitailzed()
    {
        for (var i = 0; i < AshFalls; i++)
            MermanNest.InitDropResource(this, Resources.Ash, Chance.Range(AshReach.X, AshReach.Y));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!timer.Tick(timeMax))
            return;
        // Shown before the spot is judged, so an eruption can be seen and yet bring nothing up.
        eruption?.Instantiate(Position + Vector2.UnitY);
        var spot = Position + Roaming.AnyCell(range);
        if (IsBare(spot) && GameMap.CheckLand(spot))
            EntityManager.Instance.TryCreateEntityById<Entity>(spot, Chance.Pick(entityInfos).id, out _);
    }

    private static bool IsBare(Vector2 spot)
    {
        // With a clearance of 2 this tests 5 by 5 = 25 points, the spot itself included, and one
        // occupied point rules it out.
        for (var x = -Clearance; x <= Clearance; x++)
        for (var y = -Clearance; y <= Clearance; y++)
            if (EntityManager.GetEntitys(spot + new Vector2(x, y)).Count > 0)
                return false;
        return true;
    }
}
