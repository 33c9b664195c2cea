namespace Tidewright.Game.Constructions;

/// <summary>The placement rule of what must stand at the hull's edge, such as a gangway or a fishing spot.</summary>
public static class HullEdge
{
    /// <summary>The first of the eight cells round a ship cell that lies off the hull, as a point of the world.</summary>
    public static bool FindRoundEmptyPoint(Cell relPosition, out Vector2 point)
    {
        for (var i = -1; i <= 1; i++)
        {
            for (var j = -1; j <= 1; j++)
            {
                point = MainShip.Self.Position + (relPosition + new Cell(i, j));
                if ((i, j) != (0, 0) && !MainShip.CheckOnShip(point))
                    return true;
            }
        }
        point = MainShip.Self.Position;
        return false;
    }

    /// <summary>Whether a cell is at the edge; it adds the mark that shows the player.</summary>
    public static bool Check(Cell relPosition, List<BuildCheckMarkItem> checkMarkItems)
    {
        var isAtEdge = FindRoundEmptyPoint(relPosition, out var water);
        checkMarkItems.Add(new BuildCheckMarkItem(BuildConditionKind.Empty, isAtEdge, water));
        return isAtEdge;
    }
}
