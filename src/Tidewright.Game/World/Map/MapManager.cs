namespace Tidewright.Game.World;

/// <summary>Holds the map's cells and the fog of war, and shows them as stacked tile layers.</summary>
public sealed partial class MapManager : SceneService<MapManager>
{
    public const int MapUnitTypeCount = 11;

    /// <summary>Cells are centred on whole numbers.</summary>
    private static readonly Vector2 CellOffset = new(-0.5f);

    /// <summary>The tile of each <see cref="MapUnitType"/>.</summary>
    public List<Tile> tileBases = [];
    public Template ripple = null!;

    private readonly List<TileLayer> maps = [];

    /// <summary>By x and y; a slot is empty only while the map is being made or read.</summary>
    public MapUnit?[,] MapUnits { get; private set; } = new MapUnit?[0, 0];

    public TileLayer seaMap => maps[(int)MapUnitType.SuperDeepSea];

    /// <summary>All land. Landed persons stand under its object.</summary>
    public TileLayer landMap => maps[(int)MapUnitType.Beach];

    private static Cell MapScale => GameMap.Current.MapScale;

    /// <summary>The terrain's layers and the fog's, deepest first.</summary>
    public IEnumerable<TileLayer> Layers => [.. maps, maskLayer];

    /// <summary>Goes up with every change to the cells, so that a reader may keep what it looked up until the next.</summary>
    public static int Revision { get; private set; }

    /// <summary>None outside the map.</summary>
    public MapUnit? GetMapUnit(Cell position) => Holds(position) ? MapUnits[position.X, position.Y] : null;

    public void SetMapUnit(MapUnit mapUnit) => Store(mapUnit.Position, mapUnit);

    public void RemoveMapUnit(MapUnit mapUnit) => Store(mapUnit.Position, null);

    /// <summary>Starts over at the map's size, without cells and all in fog.</summary>
    public void OnInitMapData()
    {
        MapUnits = new MapUnit?[MapScale.X, MapScale.Y];
        Mask = new bool[MapScale.X, MapScale.Y];
        NoteChange();
    }

    internal static void NoteChange() => Revision++;

    protected override void OnCreate()
    {
        base.OnCreate();
        OnInitMapData();
        for (var kind = 0; kind < MapUnitTypeCount; kind++)
        {
            var layer = AddLayer(tileBases[kind], SortBand.Terrain, kind);
            maps.LastOrDefault()?.cover = layer;
            maps.Add(layer);
        }
        maskLayer = AddLayer(maskTileBase, SortBand.Fog, 0);
        // The fog hides the sea and the land, and all that stands on them, wherever it lies whole.
        maps.ForEach(layer => layer.veil = maskLayer);
    }

    protected override void OnBeforeFirstFrame()
    {
        LoadMap();
        LoadMask();
        LoadRipple();
        Every(RevealSeconds, UpdateMask);
    }

    public bool Holds(Cell cell) => (uint)cell.X < MapUnits.GetLength(0) && (uint)cell.Y < MapUnits.GetLength(1);

    private void Store(Cell cell, MapUnit? unit)
    {
        if (!Holds(cell))
            return;
        MapUnits[cell.X, cell.Y] = unit;
        NoteChange();
    }

    private TileLayer AddLayer(Tile tile, SortBand band, int order) =>
        new SceneObject(tile.key, SceneObject) { Layer = GameLayers.Terrain }.Add(
            new TileLayer
            {
                band = band,
                order = order,
                cellOffset = CellOffset,
            }
        );

    // A cell shows its own tile over those of all the deeper kinds, which gives every shore its rims.
    private void LoadMap()
    {
        var shore = new SceneObject("Shore", SceneObject) { Tag = Constants.tagLand }.Add<CellCollider>();
        foreach (var unit in MapUnits)
        {
            if (unit is null)
                continue;
            for (var kind = 0; kind <= (int)unit.MapUnitType; kind++)
                maps[kind].Set(unit.Position, tileBases[kind]);
            if (GameMap.CheckLandType(unit.MapUnitType))
                shore.Set(unit.Position);
        }
    }

    private void LoadRipple() => ripple.Instantiate(CameraRender.Instance.SceneObject);
}
