namespace Tidewright.Game.Orders;

/// <summary>Knows, each frame, the cells and the entities under the pointer, and owns the boxes that follow it.</summary>
public sealed class CursorManager : SceneService<CursorManager>
{
    private readonly List<Collider> hits = [];

    /// <summary>From the deck up to what a click takes first.</summary>
    public List<Entity> PointEntitys { get; } = [];

    /// <summary>The pointer is over the player's ship.</summary>
    public bool IsInFleet { get; private set; }

    /// <summary>The ship under the pointer, whoever's it is.</summary>
    public Shiper? InShiper { get; private set; }

    /// <summary>Where exactly the pointer is in the world.</summary>
    public Vector2 WorldPoint { get; private set; }

    public Cell WorldMousePosition { get; private set; }

    /// <summary>The cell under the pointer, counted from the player's ship.</summary>
    public Cell FleetMousePosition { get; private set; }

    public SelectBox SelectBox { get; private set; } = null!;

    public CursorCheckBox CheckBox { get; private set; } = null!;

    /// <summary>Orders entities that share a spot from the lowest to the highest.</summary>
    public static int CompareHeight(Entity a, Entity b) =>
        (Storey(a), a.SceneObject.Layer, a.entityID).CompareTo((Storey(b), b.SceneObject.Layer, b.entityID));

    public void SetCursour(OptionMod optionMod) => GameLoop.Host.SetCursor(optionMod.Cursor);

    protected override void OnCreate()
    {
        base.OnCreate();
        SelectBox = GetInChildren<SelectBox>()!;
        CheckBox = GetInChildren<CursorCheckBox>()!;
    }

    protected override void OnBeforeFirstFrame() => SetCursour(OptionMod.Watch);

    protected override void OnFrame()
    {
        var fleet = GameManager.Instance.fleet;
        if (Camera.Main is not { } camera || !fleet.Exists())
            return;

        // The view scrolls at the window's edges. While a window holds it still, the pointer may leave.
        GameLoop.Host.IsCursorConfined = !GameCamera.Self.IsStop;
        WorldPoint = camera.ScreenToWorld(Pointer.Position);
        WorldMousePosition = Cell.Truncate(WorldPoint + new Vector2(0.5f));
        FleetMousePosition = CellFrom(fleet.Position, WorldPoint);
        FindPointEntitys(fleet);
        CheckBox.Follow(this);
        SelectBox.Follow(this);
    }

    protected override void OnDestroyed()
    {
        GameLoop.Host.SetCursor(null);
        GameLoop.Host.IsCursorConfined = false;
    }

    /// <summary>The cell of a ship's grid that holds a point: a cell's middle lies on its whole numbers.</summary>
    public static Cell CellFrom(Vector2 origin, Vector2 point)
    {
        var offset = point - origin;
        return new((int)(offset.X + MathF.CopySign(0.5f, offset.X)), (int)(offset.Y + MathF.CopySign(0.5f, offset.Y)));
    }

    private static int Storey(Entity entity) =>
        entity switch
        {
            IConSupport => 0,
            Construction => 1,
            EntityResource => 3,
            Animal => 4,
            OrderMark => 5,
            _ => 2,
        };

    private void FindPointEntitys(MainShip fleet)
    {
        PointEntitys.Clear();
        (IsInFleet, InShiper) = (false, null);
        Colliders.AtPoint(WorldPoint, hits);
        foreach (var hit in hits)
        {
            if (hit.Get<Entity>() is not { } entity)
                continue;
            if (entity.Get<Shiper>() is { } shiper)
            {
                InShiper = shiper;
                IsInFleet |= shiper.SceneObject == fleet.SceneObject;
                entity = shiper.DeckAt(CellFrom(shiper.Position, WorldPoint)) ?? entity;
            }
            if (!PointEntitys.Contains(entity))
                PointEntitys.Add(entity);
        }
        PointEntitys.Sort(CompareHeight);
    }
}
