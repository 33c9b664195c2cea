/*
 * Tests the path search on small hand-made grids. Plans drawn as text cover single searches, a
 * one-row grid is opened and closed between searches, and the sliced search is stepped by hand
 * through its enumerator, both when it succeeds and when it throws.
 */
namespace Tidewright.Game.Tests.World;

public sealed class FindPathTests
{
    /// <param name="plan">Rows from the bottom: S start, G goal, X a blocked goal, # blocked, a space no ground.</param>
    [Theory]
    [InlineData("S..G", 0, "(2, 0)(3, 0)")]
    [InlineData("S#/#G", 0, "")]
    [InlineData("S#G/.#./...", 0, "(1, 2)(2, 1)(2, 0)")]
    [InlineData("S...X", 1, "(2, 0)(3, 0)")]
    [InlineData("S...X", 0, null)]
    [InlineData("S. .G", 0, null)]
    [InlineData("S..#./...#X", 1, null)]
    public void A_way_leaves_out_its_first_step_and_ends_within_range(string plan, int range, string? expected)
    {
        var finder = new FindPath { pathGrid = new PathGrid() };
        var goal = Cell.Zero;
        foreach (var (y, row) in plan.Split('/').Index())
        foreach (var (x, sign) in row.Index())
        {
            // A space adds no node at all, while # and X add one that is blocked; the search may
            // pass neither.
            if (sign != ' ' && finder.pathGrid.AddNode(new Cell(x, y), out var node))
                node.isCollision = sign is '#' or 'X';
            goal = sign is 'G' or 'X' ? new Cell(x, y) : goal;
        }

        var isFound = finder.FindingPath(Cell.Zero, goal, out var path, range);

        // Null means no way and "" a way with nothing left to list. In "S#/#G" the one diagonal
        // step is the first step, so it is left out. In "S...X" with range 1 the way ends at (3,
        // 0), beside the blocked goal.
        Assert.Equal(expected, isFound ? string.Concat(path) : null);
    }

    [Fact]
    public void A_way_that_opens_or_closes_after_a_search_is_seen_by_the_next()
    {
        var finder = new FindPath { pathGrid = new PathGrid() };
        foreach (var x in (int[])[0, 2, 3])
            finder.pathGrid.AddNode(new Cell(x, 0), out _);
        finder.pathGrid.AddNode(new Cell(1, 0), out var middle);
        // The same finder searches each time, so a result kept from before a change would show up
        // here.
        bool CanWalk() => finder.FindingPath(Cell.Zero, new Cell(3, 0), out _, 0);

        Assert.True(CanWalk());
        middle!.isCollision = true;
        Assert.False(CanWalk());
        middle.isCollision = false;
        Assert.True(CanWalk());
        finder.pathGrid.RemoveNode(new Cell(1, 0));
        Assert.False(CanWalk());
        // A node added again starts out walkable, whatever the removed one was.
        finder.pathGrid.AddNode(new Cell(1, 0), out _);
        Assert.True(CanWalk());
    }

    [Fact]
    public void A_sliced_search_rests_and_is_not_disturbed_by_others_on_its_grid()
    {
        var grid = new PathGrid(new Cell(121, 1));
        // AddNode refuses cells outside the grid's size, here -1 and 121.
        for (var x = -1; x <= 121; x++)
            Assert.Equal(x is >= 0 and < 121, grid.AddNode(new Cell(x, 0), out _));
        var finder = new FindPath { pathGrid = grid };
        var rests = 0;

        // At each rest a full search runs the other way on the same finder, which would spoil any
        // search state the two shared.
        for (var search = finder.TryFind(Cell.Zero, new Cell(120, 0), 0); search.MoveNext(); rests++)
            finder.FindingPath(new Cell(120, 0), Cell.Zero, out _, 0);

        Assert.Equal((2, true, false), (rests, finder.findPathResult.isResult, finder.findPathResult.isFinding));
        // Cells 2 to 120: the start and the first step are left out.
        Assert.Equal(Enumerable.Range(2, 119).Select(x => new Cell(x, 0)), finder.findPathResult.getPath);
    }

    [Fact]
    public void A_sliced_search_that_fails_is_logged_and_ends_without_a_way()
    {
        // No grid is set, which makes the search fail.
        var finder = new FindPath();
        List<LogEntry> log = [];
        void Note(LogEntry entry) => log.Add(entry);
        DevLog.Written += Note;
        try
        {
            var search = finder.TryFind(Cell.Zero, new Cell(3, 0), 0);
            while (search.MoveNext()) { }
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            DevLog.Written -= Note;
        }

        Assert.Equal((false, false), (finder.findPathResult.isResult, finder.findPathResult.isFinding));
        Assert.Contains(log, entry => entry.Kind == LogKind.Exception);
    }
}
