namespace Tidewright.Dev.Voyage;

// Research, building and repair.
public sealed partial class Captain
{
    private const int HullReach = 3;

    /// <summary>What a comfort must leave in the store, so that the still never goes cold for it.</summary>
    private const float FuelReserve = 45;

    private static readonly string[] FirstStudies = ["archery", "farming", "recycling", "rain-catching"];

    /// <summary>In the order of need. What is lost or worn out is built again.</summary>
    private (string Key, int Count, bool IsVital)[] Wishes =>
        [
            ("sail", 1, true),
            ("water-machine", 1, true),
            ("still", 1, true),
            ("fishing-cushion", 1, true),
            ("stove", 1, false),
            ("stone-bonfire", 1, IsColdNear),
            ("grass-bed", game.Crew.Count, false),
            ("fishing-cushion", game.Crew.Count - 1, false),
            ("handwork-table", 1, false),
            ("arrow-tower", 2, false),
            ("planter", 2, false),
            ("leaf-vessel", NeedsWater ? 2 : 0, false),
            ("study-table", 1, false),
            ("gangway", 1, false),
            ("arrow-tower", 4, false),
        ];

    private bool IsColdNear => game.World.currentPeriod > GameValue.monthNumber - 3;

    private void Research()
    {
        var research = TechTreeManager.Instance;
        var open = research
            .TechNodeConfigs.Values.Where(node => research.ObstacleTo(node) == TechTipPanel.ErrorSign.None)
            .OrderBy(node => node.inspiration)
            .ThenBy(node => (uint)Array.IndexOf(FirstStudies, node.guid));
        foreach (var node in open)
            if (research.StudyTechTreeNode(node, out _))
                return;
    }

    // One thing at a time, since an order reserves nothing in the store.
    private void Build()
    {
        if (Ordered<MyBuildTask>().Any())
            return;
        foreach (var (key, count, isVital) in Wishes)
        {
            var id = TestGame.IdOf(key);
            if (
                Parts.Count(part => part.TemplateId == id) < count
                && (isVital || Stores.Fuel > FuelReserve)
                && TryBuild(key)
            )
                return;
        }
        TryBuild("deck");
    }

    private bool TryBuild(string key)
    {
        var design = Template.Named(key).Prototype.Require<Construction>();
        var sheet = Enumerable.Range(0, design.Config.buildSheets.Count).FirstOrDefault(design.Build, -1);
        if (sheet < 0 || !TechTreeManager.Instance.StubyBuilds.GetValueOrDefault(design.Config.id))
            return false;
        foreach (var cell in SitesFor(design))
        {
            if (!design.BuildCheck(cell, out _, 0))
                continue;
            var info = new BuildInfo
            {
                entity = design,
                id = design.Config.id,
                buildSheetIndex = sheet,
            };
            Order(new MyBuildTask(design, info, Cell.Round(game.Ship.Position) + cell, cell), OptionMod.Build);
            return true;
        }
        return false;
    }

    // From the middle outwards, which keeps the beds by the fire; decks only ever fill holes in the first hull.
    private static IEnumerable<Cell> SitesFor(Construction design) =>
        from x in Enumerable.Range(-HullReach, 2 * HullReach)
        from y in Enumerable.Range(-HullReach, 2 * HullReach)
        let cell = new Cell(x, y)
        where cell != Cell.Zero || design is StoneBonfire or Deck
        orderby x * x + y * y
        select cell;

    // A leaking deck asks for repair by itself.
    private void Repair()
    {
        if (Ordered<MyRepairTask>().Any())
            return;
        var worn = Parts.Find(part =>
            part is { ConstructionState: ConstructionState.Damage } and not Deck
            && game.World.CheckResourcesCount(DemandResource.Of(part.RepairResources))
        );
        if (worn is not null)
            game.Dispatcher.AddTaskToMain(new MyRepairTask(worn));
    }
}
