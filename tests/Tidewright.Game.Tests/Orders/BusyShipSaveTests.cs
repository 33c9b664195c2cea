/*
 * Saves a ship in the middle of its work and checks that repeated loads neither lose nor multiply
 * anything. The test sets up equipment, plans, research, a boxed stack and a sleeper, records the
 * state as text, then starts a build order and loads five times. Everything turns the state into
 * lines, so two moments can be compared as plain lists.
 */
namespace Tidewright.Game.Tests.Orders;

public sealed class BusyShipSaveTests
{
    private static TechTreeManager Research => TechTreeManager.Instance;

    [Fact]
    public void ASaveAmidWorkUnderSailKeepsCrewStoresPlansAndResearchThroughFiveLoads()
    {
        using var game = TestGame.SmallSea(crew: 3).With(Resources.Fibre, 9).With(Resources.Wood, 7);
        var (builder, sleeper, idler) = (game.Crew[0], game.Crew[1], game.Crew[2]);
        Research.EnableNode(Techs.CastawayCraft);
        game.Place<GrassBed>("grass-bed", 2, 2).SetUser(sleeper);
        game.Place<Box>("box", -2, 2).Store.OnStore(game.LastStack(Resources.Wood));
        idler.WearEquip(game.InHand(idler, Resources.StrawHat));
        var plans = PersonManager.Instance;
        plans.mainWorkPriorityTables[idler][WorkKind.Build] = WorkPriorityTable.Level.Forbid;
        plans.mainTimeTables[idler].timePlans[4] = TimePlanKind.life;
        plans.mainFoodTables[idler].offFoodIDs.Add(Resources.Water);
        sleeper.VigorDegree = 40;
        game.PassUntilStep<MySleepAction>(game.Order(new MySleepTask(sleeper), sleeper));
        // Taken before the build order, because a load drops the order and returns its material:
        // the stock must go from 3 fibre back to 9.
        var atRest = Everything(game);

        game.Ship.Shiper.Rigidbody.Velocity = new Vector2(1.5f, 0);
        game.OrderBuild("grass-bed", 2, -3);
        builder.LocalPosition = new Vector2(-3, 2);
        game.PassUntil(() => builder.RoleBag.Bag.Count > 0, seconds: 10);
        Assert.Equal(3, game.Stock(Resources.Fibre));

        // The order is not saved, so what was being carried for it is the ship's again.
        for (var load = 0; load < 5; load++)
            Assert.Equal(atRest, Everything(game.SaveAndLoad()));
    }

    /// <summary>
    /// Holds are sorted, so their order is free; boxes, beds and crew are listed as found, so a
    /// load must keep their order too. The managers are read anew at each call, as a load may
    /// change what they hold.
    /// </summary>
    private static List<string> Everything(TestGame game)
    {
        var plans = PersonManager.Instance;
        return
        [
            .. game.World.Holds.Where(hold => hold.Count > 0).Select(hold => $"{hold.config.id} x{hold.Count}").Order(),
            .. game.All<Box>()
                .SelectMany(box => box.Store.EntityResources)
                .Select(stack => $"boxed {stack.saveId} x{stack.Count}"),
            .. game.All<GrassBed>().Select(bed => $"bed {bed.LocalPosition} {bed.UseCount}"),
            $"{Research.Inspiration} {Join(Research.TechNodeConfigs.Keys.Where(Research.IsResearched))}",
            .. game.Crew.Select(person =>
                $"{person.fullName} {Join(person.RoleBag.Equip.Select(gear => gear.saveId))}"
                + $" / {Join(person.Buffer.Buffs.Where(buff => buff.IsTalent).Select(buff => buff.buffConfig))}"
                + $" / {Join(plans.mainWorkPriorityTables[person].workPrioritys)}"
                + $" / {Join(plans.mainTimeTables[person].timePlans)} / {Join(plans.mainFoodTables[person].offFoodIDs)}"
            ),
        ];

        static string Join<T>(IEnumerable<T> items) => string.Join(' ', items);
    }
}
