/*
 * Appends the world positions of cells to a list that the caller owns. ViewPanel empties that list
 * each frame and then calls at most one of the three Add methods, which is why none of them clears
 * it.
 */
namespace Tidewright.Game.UI;

/// <summary>Collects the points in the world that the coverage views mark.</summary>
public static class Coverage
{
    public static void AddBuiltCells(List<Vector2> points)
    {
        foreach (var entity in EntityManager.Instance.Entities)
            if (entity is Construction construction)
                foreach (var cell in construction.collisions)
                    points.Add(construction.Position + cell);
    }

    public static void AddPaths(List<Vector2> points)
    {
        foreach (var person in PersonManager.Instance.people)
        foreach (var cell in person.GetPaths)
            points.Add(OriginOf(person) + cell);
    }

    public static void AddWalkableCells(List<Vector2> points)
    {
        var people = PersonManager.Instance.people;
        for (var i = 0; i < people.Count; i++)
            if (IsFirstOnItsGrid(people, i))
                AddOpenNodes(people[i].FindPathPlus.pathGrid, OriginOf(people[i]), points);
    }

    /// <summary>
    /// The cells of people aboard are relative to the fleet, so their marks move with it; for
    /// anyone else they count from the world's origin.
    /// </summary>
    private static Vector2 OriginOf(Person person) =>
        person.Place == PersonPlace.Ship ? GameManager.Instance.fleet.Position : Vector2.Zero;

    /// <summary>
    /// People can share a path grid, so only the first of them adds it: with grids A, A, B, indexes
    /// 0 and 2 pass and 1 does not.
    /// </summary>
    private static bool IsFirstOnItsGrid(List<Person> people, int index)
    {
        for (var i = 0; i < index; i++)
            if (people[i].FindPathPlus.pathGrid == people[index].FindPathPlus.pathGrid)
                return false;
        return true;
    }

    private static void AddOpenNodes(PathGrid grid, Vector2 origin, List<Vector2> points)
    {
        for (var x = 0; x < grid.size.X; x++)
        for (var y = 0; y < grid.size.Y; y++)
        {
            // Indexes start at 0 but cells are counted from the centre: with centerPos (2, 2),
            // index (0, 0) is cell (-2, -2).
            var cell = new Cell(x, y) - grid.centerPos;
            if (grid.CheckBord(cell) && !grid.CheckCollision(cell))
                points.Add(origin + cell);
        }
    }
}
