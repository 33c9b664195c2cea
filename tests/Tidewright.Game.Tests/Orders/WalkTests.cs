/*
 * Tests walking by calling MyGoAction directly, with no order given. One test plans a path and
 * strides along it, comparing the cells reached with those that the path finder returned. The
 * other moves the clock between planning attempts to see when repeated failure returns a person to
 * the middle.
 */
namespace Tidewright.Game.Tests.Orders;

public class WalkTests
{
    [Fact]
    public void AWalkerStepsOntoTheCellsOfItsWayInTheOrderFound()
    {
        using var game = TestGame.SmallSea();
        var hull = new LateShip(Decks: 64).LayDecks(game);
        game.Step();
        var person = game.Crew[0];
        var start = MyGoAction.CellOf(person);
        var goal = hull.MaxBy(cell => Vector2.Distance(cell, start));
        person.FindPathPlus.FindingPath(start, goal, out var way, 0);
        Assert.True(way.Count >= 3);

        Assert.True(MyGoAction.PlanPath(person, goal, 0));
        var trodden = new List<Cell>();
        for (var stride = 0; stride < 10_000 && person.GetPaths.Count > 0; stride++)
        {
            MyGoAction.MoveExecute(person);
            // The sum drops below the length of the way only when a cell has just left the
            // remaining path, so each cell is recorded once, on arrival.
            if (trodden.Count + person.GetPaths.Count < way.Count)
                trodden.Add(Cell.Round(person.LocalPosition));
        }

        Assert.Equal(way, trodden);
    }

    [Fact]
    public void OnlyAPersonWhoseWalksKeepFailingIsPutBackInTheMiddle()
    {
        using var game = TestGame.SmallSea();
        game.Step();
        var person = game.Crew[0];
        var (corner, overboard) = (new Vector2(2, 2), new Cell(30, 30));
        person.LocalPosition = corner;
        Assert.True(MyGoAction.PlanPath(person, new Cell(1, 1), 0));

        Later(seconds: 60);
        Assert.False(MyGoAction.PlanPath(person, overboard, 0));
        Later(seconds: 20);
        Assert.True(MyGoAction.PlanPath(person, new Cell(1, 2), 0));
        // The success just before ended the first run of failures, so a new one starts here: 20
        // seconds later the person stays put, and at 25 seconds is moved.
        Assert.False(MyGoAction.PlanPath(person, overboard, 0));
        Later(seconds: 20);
        Assert.False(MyGoAction.PlanPath(person, overboard, 0));
        Assert.Equal(corner, person.LocalPosition);

        Later(seconds: 5);
        Assert.False(MyGoAction.PlanPath(person, overboard, 0));
        Assert.Equal(Vector2.Zero, person.LocalPosition);

        // Advances only the clock, turning seconds into periods; the game itself does not step.
        void Later(float seconds) => game.World.currentPeriod += seconds / GameValue.PeriodRate;
    }
}
