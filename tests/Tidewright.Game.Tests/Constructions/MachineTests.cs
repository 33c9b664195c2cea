/*
 * Tests machines that turn a worker, a resource or power into some effect: altars, a shrine, a
 * telescope, a stock ticker, an incubator, a germ laboratory, a radio, crystal buoys and a drone.
 * The usual course is to place the machine, start it through its menu or by a direct call, wait
 * for its working state or its result, and compare stocks. Work times are often shortened through
 * public fields. Tests that need electricity start from Powered, and those that save fetch their
 * machines again after the load.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class MachineTests
{
    [Theory]
    [InlineData("rain-altar", 25)]
    [InlineData("wind-altar", 15)]
    [InlineData("season-altar", 35)]
    public void A_sacrifice_wounds_its_worker_and_changes_the_world(string key, float wound)
    {
        using var game = TestGame.SmallSea().Widened();
        var (altar, world) = (game.Place<Altar>(key, 4, 2), game.World);
        var due = world.nextSeasonTimer;
        var wounds = new List<float>();
        // Recording each hurt as it happens gives the exact size of the first wound, which a later
        // look at health could blur.
        game.Crew[0].OnHurtEvent += (hurt, _) => wounds.Add(hurt);
        game.OpenMenu(altar, "Sacrifice").PassUntil(() => wounds.Count > 0, 400);
        Assert.Equal(wound, wounds[0]);
        // Only the season altar reaches the last arm. It must move the world to season 1 and put
        // the timer 18 to 20 above its earlier value, a range that leaves room for the time the
        // work takes.
        Assert.True(
            altar switch
            {
                RainAltar => world.Environment.IsRainy,
                WindAltar => world.Environment.IsWind,
                _ => world.SeasonIndex == 1 && world.nextSeasonTimer - due is >= 18 and <= 20,
            }
        );
    }

    [Fact]
    public void A_shrine_keeps_one_soul_until_it_is_taken_down()
    {
        using var game = TestGame.SmallSea().Widened();
        var shrine = game.Place<Shrine>("shrine", 4, 2);
        shrine.OnUse();
        // With no soul aboard, use must have no effect and leave the shrine free.
        Assert.False(shrine.isUsed);
        game.Place<Soul>("soul", -4, -2);
        game.OpenMenu(shrine, "Lay a soul to rest").Step(2);
        Assert.Empty(game.All<Soul>());
        // Taking down the loaded shrine must release the soul, which proves that its occupancy was
        // saved.
        game.SaveAndLoad().All<Shrine>()[0].Destruct();
        Assert.Single(game.All<Soul>());
    }

    [Fact]
    public void A_telescope_takes_back_all_that_it_added_through_a_night()
    {
        using var game = TestGame.SmallSea();
        var byDay = MapManager.Instance.ShowRadius;
        var telescope = game.Place<Telescope>("telescope", 1, 1);
        game.SetDay(0.95f);
        game.Step(3);
        Assert.Equal(telescope.showRadiusMax, MapManager.Instance.ShowRadius);
        // The clock moves to day and the telescope is taken down with no step between, so it gets
        // no daytime update in which to give back what it had added at night.
        game.SetDay(1.1f);
        telescope.Destruct();
        game.Step(3);
        Assert.Equal(byDay, MapManager.Instance.ShowRadius);
    }

    [Fact]
    public void Tickets_are_traded_within_ones_means_and_cost_a_daily_fee()
    {
        using var game = TestGame.SmallSea().Widened().With(Resources.Gold, 200);
        var (ticker, gold) = (game.Place<StockMachine>("stock-ticker", 4, 2), game.World.GoldCount);
        // The click buys 1 and the call below 9 more, 10 in all. Buying int.MaxValue is beyond the
        // gold at hand and selling 11 is beyond the tickets held, so both must change nothing.
        game.OpenMenu(ticker, "Trade").Click("Buy");
        ticker.OnBuy(9);
        ticker.OnBuy(int.MaxValue);
        ticker.OnSell(11);
        Assert.Equal((10, gold - 10 * ticker.price), (ticker.ticketCount, game.World.GoldCount));

        game.SetDay(1.1f);
        game.Step(2);
        // The new day takes one ticket as the fee, 10 - 1 = 9.
        Assert.Equal(9, ticker.ticketCount);
        ticker.Destruct();
        game.Step(2);
        game.SetDay(2.1f);
        game.Step(2);
        // A ticker that has been taken down must drop out of the daily charge, so a second new day
        // leaves the 9 alone.
        Assert.Equal(9, ticker.ticketCount);
    }

    [Fact]
    public void Every_egg_of_a_batch_hatches_into_a_tame_animal()
    {
        using var game = Powered().With(Resources.DuckEgg, 2);
        var incubator = game.Place<EggIncubator>("incubator", 3, 2);
        incubator.workTimeMax = 5;
        incubator
            .Require<ConProcessor>()
            .OnStarWork(ConfigurationManager.Instance.RecipesOf(EntityIds.Incubator).ElementAt(1), 2);
        game.PassUntil(() => !incubator.Require<ConProcessor>().HasProduct, 60);
        // The pattern demands that both ducks are tame and aboard, so a batch of 2 that hatched
        // one duck, or wild ones, would fail.
        Assert.Equal(
            2,
            game.All<Animal>().Count(duck => duck is { TemplateId: EntityIds.Duck, isOwner: true, isInShip: true })
        );
        Assert.Equal(0, game.Stock(Resources.DuckEgg));
    }

    [Fact]
    public void A_culture_is_grown_and_spent_on_a_germ()
    {
        using var game = Powered().With(Resources.SpoiledFood, 3);
        var (dish, ray) = (game.Place<GermDisk>("culture-dish", 3, 2), game.Place<XRayMachine>("x-ray", 5, -2));
        dish.workTimeMax = ray.rayTimeMax = 3;
        // A germ must be active before the ray has anything to treat. A true value in GermStates
        // marks one, so waiting until none is left means the cure has worked.
        GermManager.Instance.AddGerm(GermManager.Instance.GermConfigs[GermManager.Instance.GermStates.Keys.First()]);
        dish.OnAdd();
        game.PassUntil(() => game.Stock(Resources.Culture) == 1, 10);
        game.OpenMenu(ray, "Irradiate").PassUntil(() => !GermManager.Instance.GermStates.ContainsValue(true), 40);
        // The 3 spoiled food went into one culture, and the ray used that culture up.
        Assert.Equal((0, 0), (game.Stock(Resources.Culture), game.Stock(Resources.SpoiledFood)));
    }

    [Fact]
    public void A_tape_that_has_played_to_its_end_tells_some_of_the_story()
    {
        using var game = Powered().With(Resources.Tape, 1);
        var radio = game.Place<Radio>("radio", 3, 2);
        game.OpenMenu(radio, "Play a tape").PassUntil(() => radio.IsWorking, 30);
        game.PassUntil(() => !radio.IsWorking, 120);
        Assert.Equal((1, 0), (PlotManager.Instance.PlotCount, game.Stock(Resources.Tape)));
    }

    [Fact]
    public void A_second_press_while_a_tape_or_a_culture_is_on_its_way_spends_nothing_more()
    {
        using var game = Powered().With(Resources.Tape, 2).With(Resources.Culture, 2);
        var (radio, ray) = (game.Place<Radio>("radio", 3, 2), game.Place<XRayMachine>("x-ray", 5, -2));
        ray.rayTimeMax = 3;
        GermManager.Instance.AddGerm(GermManager.Instance.GermConfigs[GermManager.Instance.GermStates.Keys.First()]);
        game.OpenMenu(radio, "Play a tape");
        game.Step(2);
        Assert.False(game.Control("Play a tape").IsInteractable);
        // Calling OnRead directly gets round the disabled button, so the machine itself must
        // refuse a second tape. OnRay below does the same for the culture.
        radio.OnRead();
        game.OpenMenu(ray, "Irradiate");
        ray.OnRay();
        game.PassUntil(() => radio.IsWorking, 30);
        game.PassUntil(() => !radio.IsWorking, 120);
        game.PassUntil(() => !GermManager.Instance.GermStates.ContainsValue(true), 40);
        // Extra time gives a stray second order the chance to show itself before the stocks are
        // compared: one tape and one culture of each two must remain.
        game.Pass(5);
        Assert.Equal(
            (1, 1, 1),
            (PlotManager.Instance.PlotCount, game.Stock(Resources.Tape), game.Stock(Resources.Culture))
        );
    }

    [Fact]
    public void A_tape_playing_and_a_culture_in_the_ray_at_a_save_are_not_lost_with_the_load()
    {
        using var game = Powered().With(Resources.Tape, 1).With(Resources.Culture, 1);
        var (radio, ray) = (game.Place<Radio>("radio", 3, 2), game.Place<XRayMachine>("x-ray", 5, -2));
        GermManager.Instance.AddGerm(GermManager.Instance.GermConfigs[GermManager.Instance.GermStates.Keys.First()]);
        game.OpenMenu(radio, "Play a tape").PassUntil(() => radio.IsWorking, 30);
        game.OpenMenu(ray, "Irradiate").PassUntil(() => ray.IsWorking, 30);
        // Both items have left the stock before the save, so from here they exist only as progress
        // within the machines.
        Assert.Equal((0, 0), (game.Stock(Resources.Tape), game.Stock(Resources.Culture)));

        game.SaveAndLoad();
        (radio, ray) = (Assert.Single(game.All<Radio>()), Assert.Single(game.All<XRayMachine>()));
        // Both machines must take up their work again by themselves, without a new order or a
        // further item.
        game.PassUntil(() => radio.IsWorking && ray.IsWorking, 5);
        game.PassUntil(() => !GermManager.Instance.GermStates.ContainsValue(true), 70);
        game.PassUntil(() => PlotManager.Instance.PlotCount == 1, 120);
        // A second load, after the tape has ended, must not start it over.
        game.SaveAndLoad().Pass(5);
        Assert.False(Assert.Single(game.All<Radio>()).IsWorking);
    }

    [Fact]
    public void Buoys_charge_and_pick_a_pillar_out_of_season_and_a_portal_sends_the_crystals_home()
    {
        using var game = Powered();
        var pillar = game.Spawn<EnergyPillar>("energy-pillar", 20, 0);
        // An effectSize equal to the pillar's timeMax makes the charge large enough for the short
        // wait. The arm and the portal then have to pass the crystals on, so stock in the hold
        // proves the whole chain.
        game.Spawn<RichTower>("charging-tower", 21, 0).effectSize = pillar.timeMax;
        game.Spawn<RichManipulator>("crystal-arm", 19, 0);
        game.Spawn<ResourcePortal>("resource-portal", 20, 2);
        game.PassUntil(() => game.Stock(Resources.EnergyCrystal) > 0, 30);
    }

    [Fact]
    public void The_drone_brings_loose_goods_aboard_and_stays_where_it_flew_through_a_load()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Place<LandingPlatform>("drone-pad", 5, 3);
        game.Pass(1);
        // The drone is an Animal told apart by its Aircraft component; Single also makes sure that
        // there is just one, here and again after the load.
        var drone = game.All<Animal>().Single(animal => animal.Get<Aircraft>() is not null);
        // Automatic collection is off, so the rubies do not come aboard by that route and the
        // drone has to fetch them.
        EntityManager.Instance.TryCreateEntityResouce(
            drone.Position + new Vector2(1, 1),
            out _,
            Resources.Ruby,
            2,
            isAutoCollect: false
        );
        game.PassUntil(() => game.Stock(Resources.Ruby) == 2, 3);
        game.SaveAndLoad().Pass(1);
        drone = game.All<Animal>().Single(animal => animal.Get<Aircraft>() is not null);
        Assert.InRange(drone.Position.DistanceTo(game.Ship.Position), 0, 20);
    }

    /// <summary>
    /// Gives a widened ship with a running supply. The caller owns the returned game and must
    /// dispose it, as the tests do with using.
    /// </summary>
    private static TestGame Powered()
    {
        var game = TestGame.SmallSea().Widened();
        game.Electrify();
        return game;
    }
}
