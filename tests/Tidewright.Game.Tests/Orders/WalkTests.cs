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
            if (trodden.Count + person.GetPaths.Count < way.Count)
                trodden.Add(Cell.Round(person.LocalPosition));
        }

        Assert.Equal(way, trodden);
    }
}
