namespace Tidewright.Game.Creatures;

// The litter round a hut, which other objects of the world strew in the same way.
public sealed partial class MermanNest
{
    private const int ScatterTries = 3;
    private const float ScatterChance = 0.5f;

    /// <summary>Leaves up to three entities of a kind at a distance from another.</summary>
    public static void InitDropEntity(Entity entity, int id, float range)
    {
        foreach (var spot in ScatterSpots(entity, range))
            EntityManager.Instance.TryCreateEntityById<Entity>(spot, id, out _);
    }

    /// <summary>Leaves up to three single items at a distance from an entity. Nobody comes for them unasked.</summary>
    public static void InitDropResource(Entity entity, int id, float range)
    {
        foreach (var spot in ScatterSpots(entity, range))
            EntityManager.Instance.TryCreateEntityResouce(spot, out _, id, 1, isAutoCollect: false);
    }

    private static IEnumerable<Vector2> ScatterSpots(Entity centre, float range)
    {
        for (var i = 0; i < ScatterTries; i++)
            if (Chance.Roll(ScatterChance))
                yield return centre.Position + BaseValueUtil.GetRandomRangePoint(range);
    }
}
