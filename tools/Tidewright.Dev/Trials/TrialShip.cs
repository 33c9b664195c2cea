namespace Tidewright.Dev.Trials;

/// <summary>The world of the trials: a late ship with everything researched, on a generated sea where all events run.</summary>
public static class TrialShip
{
    public static LateShip Plan { get; } = new(Persons: 6, Decks: 225, Constructions: 60, Stacks: 200);

    public static TestGame Launch(int seed, string? dataFolder = null)
    {
        var game = Plan.FitOut(TestGame.NewWorld(new WorldChoices { Seed = seed, HasSeaWave = true }, dataFolder));
        foreach (var node in TechTreeManager.Instance.TechNodeConfigs.Keys)
            TechTreeManager.Instance.EnableNode(node);
        return game;
    }

    /// <summary>Stands one of every construction that a player can build on whatever free cell will take it.</summary>
    public static void Furnish(TestGame game)
    {
        var records = ConfigurationManager.Instance.EntityConfigItems;
        foreach (var id in records.Keys.Where(TechTreeManager.Instance.StubyBuilds.ContainsKey))
        {
            var kind = Template.Named(records[id].guid).Prototype.Get<Construction>();
            if (kind is null or Deck || game.Ship.Shiper.ShipComponents.Exists(part => part.TemplateId == id))
                continue;
            var cells = BaseValueUtil.GetCircleRange(Cell.Zero, 12).Where(cell => kind.BuildCheck(cell, out _, 0));
            foreach (var cell in cells.Take(1))
                game.Place<Entity>(kind.EntityConfig.guid, cell.X, cell.Y);
        }
    }
}
