namespace Tidewright.Game.World;

/// <summary>The kinds of terrain, from the deepest sea up to the five kinds of land.</summary>
public enum MapUnitType
{
    [Description("超深海域")]
    SuperDeepSea,

    [Description("海沟")]
    Trench,

    [Description("海藻林")]
    SeaweedForest,

    [Description("深海")]
    DeepSea,

    [Description("近海")]
    NearSea,

    [Description("浅海")]
    ShallowSea,

    [Description("沙滩")]
    Beach,

    [Description("草地")]
    Grass,

    [Description("火山")]
    Volcano,

    [Description("冰原")]
    IceField,

    [Description("腐土")]
    Corruption,
}

/// <summary>One cell of the map, shared by the cell grid and the terrain area that it belongs to.</summary>
public sealed class MapUnit(Cell position, MapUnitType kind, int visibility = 0)
{
    public Cell Position => position;
    public MapUnitType MapUnitType { get; private set; } = kind;

    /// <summary>Saved with the cell; play never changes it.</summary>
    public int Visibility => visibility;

    public void SetMapUnitType(MapUnitType kind)
    {
        MapUnitType = kind;
        MapManager.NoteChange();
    }
}

/// <summary>All the cells of one kind that hang together by sides or corners: an island, a trench, the open sea.</summary>
public sealed record TerrainArea(string Key, MapUnitType Kind, List<MapUnit> Units);
