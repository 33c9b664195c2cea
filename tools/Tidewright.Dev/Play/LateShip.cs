namespace Tidewright.Dev.Play;

/// <summary>A colony as it might stand after a year: a wide hull with power, pipes, farm, workshops and towers, well stocked.</summary>
public sealed record LateShip(int Persons = 20, int Decks = 500, int Constructions = 250, int Stacks = 600)
{
    /// <summary>Built once, first, since build order is supply priority.</summary>
    private static readonly string[] Essentials =
    [
        "telegraph-pole",
        "pipe-hub",
        "study-table",
        "laboratory",
        "anchor",
        "wind-vane",
    ];

    /// <summary>Built in turn until there are enough.</summary>
    private static readonly string[] Pattern = """
        solar-panel bed arrow-tower planter box steam-turbine ship-lamp chair table heater bed magic-tower still
        battery planter water-pump water-purifier bulb stove bed bolt-tower cooler solar-panel furnace loom box
        sprinkler planter refrigerator rain-collector potted-plant handwork-table stone-bonfire ship-gun faucet
        machine-tool drying-pole flower-bed solar-panel toilet
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private int Side => (int)Math.Ceiling(Math.Sqrt(Decks));

    /// <summary>Moves a new world's ship to open water and fits it out.</summary>
    public TestGame FitOut(TestGame game)
    {
        game.Ship.Position = OpenWater(game.Ship.Position);
        GameCamera.Self.MoveHome();
        var cells = LayDecks(game);
        game.Step(2);

        // Every third row stays free as an aisle, and so does the starting raft.
        var plots = cells
            .Where(cell => cell.Y % 3 != 0 && Math.Max(Math.Abs(cell.X), Math.Abs(cell.Y)) > 3)
            .Take(Constructions);
        foreach (var (index, cell) in plots.Index())
        {
            var key = index < Essentials.Length ? Essentials[index] : Pattern[index % Pattern.Length];
            EntityManager.Instance.Create<Construction>(cell, TestGame.IdOf(key), game.Ship.SceneObject);
        }
        while (game.Crew.Count < Persons)
            NewFriendEventPanel.NewRoleJoin(new RoleProperty(game.Crew.Count % 4));
        Stock(game, cells);
        game.Step(3);
        return game;
    }

    /// <summary>Lays whatever decks of the hull are missing, and gives all its cells.</summary>
    public List<Cell> LayDecks(TestGame game)
    {
        var cells = Enumerable.Range(0, Decks).Select(i => new Cell(i % Side - Side / 2, i / Side - Side / 2)).ToList();
        foreach (var cell in cells.Where(cell => game.Ship.Shiper.DeckAt(cell) is null))
            EntityManager.Instance.TryCreateConstructionTileById(TestGame.IdOf("steel-deck"), cell);
        return cells;
    }

    private void Stock(TestGame game, List<Cell> cells)
    {
        var goods = ConfigurationManager.Instance.EntityResourceConfigItems.Keys.ToList();
        for (var i = 0; i < Stacks; i++)
            EntityUtil.DropAboard(game.Ship.Position + Chance.Pick(cells), out _, goods[i % goods.Count], 20);
    }

    private Vector2 OpenWater(Vector2 near)
    {
        var (reach, size) = (Side / 2 + 6, GameMap.Current.MapScale);
        var hull = BaseValueUtil.GetCircleRange(Cell.Zero, reach * 3 / 2);
        return Enumerable
            .Range(0, size.X / 5 * (size.Y / 5))
            .Select(i => new Cell(i % (size.X / 5) * 5, i / (size.X / 5) * 5))
            .OrderBy(spot => near.DistanceTo(spot))
            .First(spot => hull.TrueForAll(offset => GameMap.CheckSea(spot + offset)));
    }
}
