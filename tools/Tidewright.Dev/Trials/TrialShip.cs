namespace Tidewright.Dev.Trials;

/// <summary>The world of the trials: a late ship with every construction unlocked, on a generated sea where all events run.</summary>
public static class TrialShip
{
    private const int HullReach = 12;

    public static LateShip Plan { get; } = new(Persons: 6, Decks: 289, Constructions: 50, Stacks: 200);

    public static TestGame Launch(int seed, string? dataFolder = null) =>
        Enter(TestGame.AtMenu(seed, dataFolder), seed);

    /// <summary>Sets out from the main menu.</summary>
    public static TestGame Enter(TestGame atMenu, int seed)
    {
        var game = Plan.FitOut(
            atMenu.Enter(
                new WorldChoices
                {
                    Seed = seed,
                    Scale = MapScaleKind.Smaller,
                    HasSeaWave = true,
                }
            )
        );
        NewConsolePanel.OnEnableNode();
        NewConsolePanel.OnGetInspiration();
        Furnish(game);
        return game;
    }

    // One of every construction that a player can build, on whatever free cell will take it.
    private static void Furnish(TestGame game)
    {
        var tables = ConfigurationManager.Instance;
        var cells = BaseValueUtil.GetCircleRange(Cell.Zero, HullReach);
        foreach (var id in tables.ConstructionConfigItems.Values.Select(record => record.constructionPrefabId))
        {
            var kind = tables.EntityConfigItems.GetValueOrDefault(id)?.Template.Prototype.Get<Construction>();
            if (kind is null or Deck || game.Ship.Shiper.ShipComponents.Exists(part => part.TemplateId == id))
                continue;
            foreach (var cell in cells.Where(cell => kind.BuildCheck(cell, out _, 0)).Take(1))
                game.Place<Entity>(kind.EntityConfig.guid, cell.X, cell.Y);
        }
    }
}
