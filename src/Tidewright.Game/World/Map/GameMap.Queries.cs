using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.World;

// What the rest of the game asks about the map. A point belongs to the cell of its truncated coordinates, and outside
// the map there is neither land nor sea.
public sealed partial class GameMap
{
    /// <summary>The map of the open world.</summary>
    public static GameMap Current => GameManager.Instance.gameMap;

    public static bool CheckLandType(MapUnitType kind) => kind > MapUnitType.ShallowSea;

    public static bool CheckLand(Vector2 point) => KindAt(point) > MapUnitType.ShallowSea;

    public static bool CheckSea(Vector2 point) => KindAt(point) < MapUnitType.Beach;

    public static bool CheckTileType(Vector2 point, MapUnitType kind) => KindAt(point) == kind;

    /// <summary>Whether the point lies on the main ship's hull.</summary>
    public static bool CheckDeck(Vector2 point) => MainShip.CheckOnShip(point);

    /// <summary>The terrain under a point; none outside the map.</summary>
    public static MapUnitType? KindAt(Vector2 point) => Grid.GetMapUnit(Cell.Truncate(point))?.MapUnitType;

    /// <summary>
    /// <see cref="KindAt"/> for one that looks at the same cell frame after frame, as a slow swimmer ahead of it: it looks
    /// the cell up again only once that is another cell or the map has changed.
    /// </summary>
    public struct KindWatch
    {
        private (Cell Cell, int Revision, MapUnitType? Kind)? seen;

        public MapUnitType? At(Vector2 point)
        {
            var cell = Cell.Truncate(point);
            if (seen is { } last && last.Cell == cell && last.Revision == MapManager.Revision)
                return last.Kind;
            var kind = Grid.GetMapUnit(cell)?.MapUnitType;
            seen = (cell, MapManager.Revision, kind);
            return kind;
        }
    }

    /// <summary>The island that holds a cell.</summary>
    public static bool FindLandArea(Cell cell, [NotNullWhen(true)] out TerrainArea? area)
    {
        area = Current.TerrainAreas.Values.FirstOrDefault(each =>
            CheckLandType(each.Kind) && each.Units.Exists(unit => unit.Position == cell)
        );
        return area is not null;
    }

    /// <summary>The same, but quick to say no over water.</summary>
    public static bool FindLandAreaPlus(Cell cell, [NotNullWhen(true)] out TerrainArea? area)
    {
        area = null;
        return CheckLand(cell) && FindLandArea(cell, out area);
    }

    /// <summary>Whether a point lies inside the map.</summary>
    public bool BordCheck(Vector2 point) =>
        point.X >= 0 && point.X < MapScale.X && point.Y >= 0 && point.Y < MapScale.Y;

    /// <summary>Brings a point that lies beyond an edge back to a margin inside that edge.</summary>
    public Vector2 GetIntoPoint(Vector2 point, float margin)
    {
        return new Vector2(Into(point.X, MapScale.X), Into(point.Y, MapScale.Y));

        float Into(float value, int length) =>
            value < 0 ? margin
            : value >= length ? length - margin
            : value;
    }

    /// <summary>The shape of a cell within its terrain. A cell off the map has no terrain, so nothing joins it.</summary>
    public MapUnitOrientation GetMapUnitOrientation(int x, int y) =>
        Grid.GetMapUnit(new Cell(x, y)) is { } unit
            ? OrientationCheck.GetOrientationResult(x, y, unit)
            : MapUnitOrientation.CenterOutside;
}
