namespace Tidewright.Game.Constructions;

// Where a construction may go, and how it comes to stand there. Most of this is asked of a template's prototype.
public partial class Construction
{
    private static readonly List<BuildCheckMarkItem> CheckedCells = [];
    private static readonly List<Entity> Occupants = [];

    /// <summary>The cell of its ship that it stands on.</summary>
    public Cell LocalCell => Cell.Truncate(LocalPosition);

    public static Deck? FindDeck(Shiper shiper, Cell cell) => shiper.DeckAt(cell);

    /// <summary>Whether it fits at a cell of the main ship.</summary>
    /// <param name="checkMarkItems">The verdict on every cell; the list holds until the next check.</param>
    public virtual bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle)
    {
        if (!isShipConponent)
            return ElectricLineSea.BuildCheckOnSea(this, relPosition, out checkMarkItems, angle);
        checkMarkItems = CheckedCells;
        CheckedCells.Clear();
        var origin = MainShip.Self.Position + relPosition;
        CheckCells(Config.collisions, BuildConditionKind.Collision, origin, angle);
        CheckCells(Config.emptyPositions, BuildConditionKind.Empty, origin, angle);
        return CheckedCells.TrueForAll(static item => item.isAccept);
    }

    /// <summary>Whether something at a point is in its way. The ship and the support found before that are handed out.</summary>
    public bool HasSameLayerOrHinder(Vector2 point, out MainShip? mainShip, out IConSupport? conSupport)
    {
        (mainShip, conSupport) = (null, null);
        var isHindered = false;
        foreach (var entity in EntityManager.GetEntitys(point, Occupants))
        {
            conSupport = entity as IConSupport ?? conSupport;
            mainShip = entity as MainShip ?? mainShip;
            isHindered =
                (entity as Construction ?? (entity as BuildMark)?.construction) is { } other
                && (other.entityLayer == entityLayer || (other.isCollisionAbs && isCollisionAbs));
            if (isHindered)
                break;
        }
        Occupants.Clear();
        return isHindered;
    }

    /// <summary>Whether the store could pay a recipe. Nothing is taken.</summary>
    public virtual bool Build(int buildSheetIndex) =>
        GameValue.Current.CheckResourcesCount(Config.buildSheets[buildSheetIndex].buildDemandResources);

    /// <summary>Makes a new one of its kind at an object's local position. A tile succeeds without handing one out.</summary>
    public virtual bool CreateConstruction(
        SceneObject transform,
        float rotate,
        out Construction? createConstruction,
        SceneObject? parent
    )
    {
        createConstruction = null;
        var (entities, place) = (EntityManager.Instance, transform.LocalPosition);
        return this is IEntityTile tile
            ? entities.TryCreateConstructionTile(tile, place, isWorld: !isShipConponent)
            : entities.TryCreateConstruction(Config, place, rotate, out createConstruction, parent);
    }

    public void RotateCollisions(float angle)
    {
        foreach (var cells in (ReadOnlySpan<List<Cell>>)[collisions, emptyPositions])
            for (var i = 0; i < cells.Count; i++)
                cells[i] = BaseValueUtil.PointRotateWithOrign(angle, cells[i]);
    }

    /// <summary>Lays a box round the unturned cells of its record.</summary>
    public void FitToFootprint(BoxCollider box)
    {
        List<Cell> cells = [.. Config.collisions, .. Config.emptyPositions];
        var area = new Rect(cells.FirstOrDefault(), Vector2.Zero);
        foreach (var cell in cells)
            area = area.Including(cell);
        (box.Offset, box.Size) = (area.Center, area.Size + Vector2.One);
    }

    /// <summary>The rule for one cell: what it stands on must be carried, and what it hangs over must be open water.</summary>
    protected virtual bool AcceptsCell(BuildConditionKind kind, Vector2 point) =>
        !HasSameLayerOrHinder(point, out var ship, out var support)
        && (ship is not null || support is not null) == (kind == BuildConditionKind.Collision);

    private void CheckCells(List<Cell> cells, BuildConditionKind kind, Vector2 origin, float angle)
    {
        foreach (var cell in cells)
        {
            var point = origin + BaseValueUtil.PointRotateWithOrign(angle, cell);
            CheckedCells.Add(new BuildCheckMarkItem(kind, AcceptsCell(kind, point), point));
        }
    }
}
