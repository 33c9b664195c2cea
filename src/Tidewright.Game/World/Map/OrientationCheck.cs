namespace Tidewright.Game.World;

/// <summary>The shape of a cell within its terrain. The names say where its open sides are.</summary>
public enum MapUnitOrientation
{
    CenterInside,
    CenterOutside,
    SideUp,
    SideRight,
    SideDown,
    SideLeft,
    SideDoubleUpDown,
    SideDoubleLeftRight,
    CornerUpLeft,
    CornerUpRight,
    CornerDownRight,
    CornerDownLeft,
    CornerDoubleUp,
    CornerDoubleRight,
    CornerDoubleDown,
    CornerDoubleLeft,
}

/// <summary>Tells from a cell's four side neighbours whether it is an inner cell, an edge, a corner or a tip.</summary>
public static class OrientationCheck
{
    /// <summary>By the sides that join, as bits from the highest: up, right, down, left.</summary>
    private static readonly MapUnitOrientation[] Conditions =
    [
        MapUnitOrientation.CenterOutside,
        MapUnitOrientation.CornerDoubleRight,
        MapUnitOrientation.CornerDoubleUp,
        MapUnitOrientation.CornerUpRight,
        MapUnitOrientation.CornerDoubleLeft,
        MapUnitOrientation.SideDoubleUpDown,
        MapUnitOrientation.CornerUpLeft,
        MapUnitOrientation.SideUp,
        MapUnitOrientation.CornerDoubleDown,
        MapUnitOrientation.CornerDownRight,
        MapUnitOrientation.SideDoubleLeftRight,
        MapUnitOrientation.SideRight,
        MapUnitOrientation.CornerDownLeft,
        MapUnitOrientation.SideDown,
        MapUnitOrientation.SideLeft,
        MapUnitOrientation.CenterInside,
    ];

    /// <summary>The sides of the cell asked about last, up, right, down and left: 1 where the neighbour joins.</summary>
    public static readonly int[] currentCondition = new int[4];

    /// <summary>1 where the map has the same terrain as the given cell, otherwise 0.</summary>
    public static int UnitCheck(int x, int y, MapUnit unit) =>
        GameMap.CheckTileType(new Cell(x, y), unit.MapUnitType) ? 1 : 0;

    public static MapUnitOrientation GetOrientationResult(int x, int y, MapUnit unit)
    {
        (currentCondition[0], currentCondition[1], currentCondition[2], currentCondition[3]) = (
            UnitCheck(x, y + 1, unit),
            UnitCheck(x + 1, y, unit),
            UnitCheck(x, y - 1, unit),
            UnitCheck(x - 1, y, unit)
        );
        var sides =
            currentCondition[0] << 3 | currentCondition[1] << 2 | currentCondition[2] << 1 | currentCondition[3];
        return sides < Conditions.Length ? Conditions[sides] : throw new MyOptionException();
    }
}
