namespace Tidewright.Game.World;

/// <summary>The loot table of whatever dies, is harvested or produces, and the slide with which loot comes to rest.</summary>
public sealed class ResourceDrop : Component
{
    private const float moveSpeed = 10;
    private const float ArrivalDistance = 0.1f;

    private static readonly List<Entity> Occupants = [];

    public List<ResourceDropItem> dropItems = [];
    public List<EntityDropItem> dropEntitys = [];

    /// <summary>The state of the stacks that it makes.</summary>
    public HoldState holdState;

    /// <summary>Where the loot appears, if not at this object.</summary>
    public SceneObject? refTransform;

    /// <summary>The parent of the loot; the main ship for whatever drops aboard.</summary>
    public SceneObject? initParent;

    public event Action<EntityResource>? onDroped;

    /// <summary>Lets a stack slide to a spot beside it: on deck when it is the ship's, otherwise a free one.</summary>
    public static void OnDrop(EntityResource stack) => Slide(stack, isDeck: stack.HoldState != HoldState.Not);

    /// <summary>One of the nine points round the origin that lies on deck, or that is free; the origin when none does.</summary>
    public static Vector2 TryGetDroppoint(Vector2 origin, bool isDeck = false)
    {
        Span<Vector2> spots = stackalloc Vector2[9];
        var count = 0;
        for (var i = -1; i <= 1; i++)
        for (var j = -1; j <= 1; j++)
            if (Suits(origin + new Vector2(i, j), isDeck))
                spots[count++] = origin + new Vector2(i, j);
        return count == 0 ? origin : spots[Chance.Range(0, count)];
    }

    /// <summary>Rolls the table. Of the rows marked "only", just the first that succeeds yields.</summary>
    public void OnDrop()
    {
        var source = (refTransform ?? SceneObject).Position;
        var position = initParent?.ToLocal(source) ?? source;
        var entities = EntityManager.Instance;
        foreach (var (row, count) in Roll(dropItems))
        {
            if (
                !entities.TryCreateEntityResouce(
                    position,
                    out var stack,
                    row.resourceItem.resourceId,
                    count,
                    holdState,
                    initParent,
                    isDrop: false
                )
            )
                continue;
            onDroped?.Invoke(stack);
            OnDrop(stack);
        }
        foreach (var (row, count) in Roll(dropEntitys))
            for (var i = 0; i < count; i++)
                if (entities.TryCreateEntityById<Entity>(position, row.entityConfigInfo.id, out var entity, initParent))
                    Slide(entity, isDeck: false);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (holdState == HoldState.Hold || GetInParents<MainShip>() is not null)
            initParent = GameManager.Instance.fleet.SceneObject;
    }

    private static IEnumerable<(T Row, int Count)> Roll<T>(List<T> rows)
        where T : DropRow
    {
        var hasOnly = false;
        foreach (var row in rows)
        {
            if ((row.isOnly && hasOnly) || !row.Parse(out var count))
                continue;
            hasOnly |= row.isOnly;
            yield return (row, count);
        }
    }

    private static bool Suits(Vector2 point, bool isDeck)
    {
        EntityManager.GetEntitys(point, Occupants);
        var suits = isDeck
            ? Occupants.Exists(static entity => entity is MainShip)
            : !Occupants.Exists(static entity =>
                entity is not EntityResource && entity.SceneObject.Layer == GameLayers.Support
            );
        Occupants.Clear();
        return suits;
    }

    private static void Slide(Entity loot, bool isDeck) =>
        MonoMgr.GetInstance().StartRoutine(Slide(loot.SceneObject, TryGetDroppoint(loot.Position, isDeck)));

    // The target is kept relative to the parent, so that loot on a sailing ship still lands on its spot.
    private static Routine Slide(SceneObject loot, Vector2 worldTarget)
    {
        var parent = loot.Parent;
        var target = parent?.ToLocal(worldTarget) ?? worldTarget;
        while (loot.Exists() && loot.Parent == parent)
        {
            if (loot.LocalPosition.DistanceTo(target) <= ArrivalDistance)
            {
                loot.LocalPosition = target;
                yield break;
            }
            loot.LocalPosition = Maths.Lerp(loot.LocalPosition, target, moveSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }
}
