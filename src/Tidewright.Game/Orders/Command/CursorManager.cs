namespace Tidewright.Game.Orders;

/// <summary>Knows, each frame, the cells and the entities under the pointer, and owns the boxes that follow it.</summary>
public sealed class CursorManager : SceneService<CursorManager>
{
    private readonly List<Collider> hits = [];

    /// <summary>A picture of the right mouse key beside the pointer, hidden until asked for.</summary>
    public SceneObject mouseRightKey = null!;

    /// <summary>What follows the pointer, in a column of four beside it; the key hint comes first.</summary>
    public readonly List<SceneObject> followers = [];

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

    /// <summary>
    /// Orders entities that share a spot from the lowest to the highest: by their layer first, so that what drifts
    /// under the hull lies below all that stands on deck, then within a layer by what a click should take first.
    /// </summary>
    public static int CompareHeight(Entity a, Entity b) =>
        (a.SceneObject.Layer, Storey(a), a.entityID).CompareTo((b.SceneObject.Layer, Storey(b), b.entityID));

    public void SetCursour(OptionMod optionMod) => GameLoop.Host.SetCursor(optionMod.Cursor);

    /// <summary>Shows or hides the hint that the right key ends what the pointer is doing.</summary>
    [Unreached("Every mode says on the bar that a right click ends it, so the pointer needs no hint of its own.")]
    public void ShowTip(bool isActive) => mouseRightKey.IsActiveSelf = isActive;

    protected override void OnCreate()
    {
        base.OnCreate();
        SelectBox = GetInChildren<SelectBox>()!;
        CheckBox = GetInChildren<CursorCheckBox>()!;
    }

    protected override void OnBeforeFirstFrame()
    {
        SetCursour(OptionMod.Watch);
        followers.Add(mouseRightKey);
    }

    protected override void OnFrame()
    {
        var fleet = GameManager.Instance.fleet;
        if (Camera.Main is not { } camera || !fleet.Exists())
            return;

        // The view scrolls at the window's edges. While a window holds it still, the pointer may leave.
        GameLoop.Host.IsCursorConfined = !GameCamera.Self.IsStop;
        WorldPoint = camera.ScreenToWorld(Pointer.Position);
        WorldMousePosition = Cell.Truncate(WorldPoint + new Vector2(0.5f));
        FleetMousePosition = CellOn(fleet.Shiper);
        FindPointEntitys(fleet);
        CheckBox.Follow(this);
        SelectBox.Follow(this);
        for (var i = 0; i < followers.Count; i++)
            followers[i].Position = WorldPoint + new Vector2(1 + i / 4, i % 4);
    }

    protected override void OnDestroyed()
    {
        GameLoop.Host.SetCursor(null);
        GameLoop.Host.IsCursorConfined = false;
    }

    /// <summary>A stack lying on a still is taken after the still, which it would otherwise hide.</summary>
    private static int Storey(Entity entity) =>
        entity switch
        {
            IConSupport => 0,
            EntityResource => 1,
            Construction => 2,
            Animal => 4,
            OrderMark => 5,
            _ => 3,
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
                entity = DeckUnder(shiper) ?? entity;
            }
            // Deck squares touch, so a pointer on their seam meets several: the one under it is the ship's.
            else if (entity is Deck && entity.GetInParents<Shiper>() is { } own)
                entity = DeckUnder(own) ?? entity;
            if (!PointEntitys.Contains(entity))
                PointEntitys.Add(entity);
        }
        PointEntitys.Sort(CompareHeight);
    }

    private Deck? DeckUnder(Shiper shiper) => shiper.DeckAt(CellOn(shiper));

    /// <summary>The ship's cell under the pointer: the nearest, wherever the ship lies between whole cells.</summary>
    private Cell CellOn(Shiper shiper)
    {
        var offset = WorldPoint - shiper.Position;
        return new Cell(
            (int)MathF.Round(offset.X, MidpointRounding.AwayFromZero),
            (int)MathF.Round(offset.Y, MidpointRounding.AwayFromZero)
        );
    }
}
