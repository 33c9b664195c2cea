/*
 * Checks how constructions are placed, turned, damaged, demolished, powered, fuelled and saved
 * aboard a small ship. Tests usually put things on deck cells through Place, change their state
 * directly to reach a moment quickly, and then step or pass game time before reading the result.
 * Several compare the same facts before and after SaveAndLoad, or before and after a removal,
 * because grids, managers and totals must stay in line with what really stands. Cells count from
 * the ship, whose deck reaches x = 2 on the right.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class ConstructionTests
{
    [Fact]
    public void A_footprint_must_be_carried_and_free_and_a_deck_needs_open_water()
    {
        using var game = TestGame.SmallSea();
        game.Place<Construction>("blanket", 0, 1);
        (string Key, int X, int Y, float Angle, bool Fits)[] cases =
        [
            ("table", 0, 1, 0, true),
            ("blanket", 0, 1, 0, false),
            ("table", -2, 0, 0, false),
            ("table", 3, 0, 0, false),
            ("deck", 3, 0, 0, true),
            ("deck", 2, 0, 0, false),
            ("conference-table", 2, 1, 0, false),
            ("conference-table", 2, 1, 90, true),
        ];

        // The check runs on prototypes and builds nothing, so no case can affect another. The
        // conference table covers two cells: unturned at (2, 1) it would need (3, 1), which is
        // past the edge, while at 90 degrees it needs (2, 2) and fits.
        Assert.All(
            cases,
            each =>
                Assert.Equal(
                    each.Fits,
                    Template
                        .Named(each.Key)
                        .Prototype.Require<Construction>()
                        .BuildCheck(new Cell(each.X, each.Y), out _, each.Angle)
                )
        );
    }

    [Fact]
    public void A_turned_construction_blocks_its_turned_cells_also_after_a_load()
    {
        using var game = TestGame.SmallSea();
        var record = Template.Named("conference-table").Prototype.Require<Construction>().Config;
        EntityManager.Instance.TryCreateConstruction(
            record,
            new Vector2(0, 1),
            90,
            out var table,
            game.Ship.SceneObject
        );
        // Makes the table block its cells. The flag is set only here, so the second check also
        // shows that blocking survives the load.
        table!.isCollisionAbs = true;
        game.Step(2);
        // Turned by 90 degrees, the table at (0, 1) reaches up to (0, 2) and leaves (1, 1) free,
        // which it would cover if the turn were ignored.
        Assert.Equal((true, false), Blocked());

        game.SaveAndLoad();
        Assert.Equal((true, false), Blocked());

        (bool Above, bool Beside) Blocked() =>
            (
                game.Ship.Shiper.ShipGrid.CheckCollision(new Cell(0, 2)),
                game.Ship.Shiper.ShipGrid.CheckCollision(new Cell(1, 1))
            );
    }

    [Fact]
    public void Demolition_refunds_once_and_burning_leaves_only_ash()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<Construction>("table", 0, 1);
        // Read while the table stands, so its removal must lower the rate by exactly one, however
        // often Destruct is called.
        var beauty = DecorateManager.Instance.AestheticRate;

        table.Destruct();
        table.Destruct();
        // Lets the stick burn out at once, which must leave one ash and no wood beyond the table's
        // refund.
        game.All<BurningStick>()[0].burningTimer = 0;
        game.Step(3);

        Assert.Equal((5, 1), (game.Stock(Resources.Wood), game.Stock(Resources.Ash)));
        Assert.Equal(beauty - 1, DecorateManager.Instance.AestheticRate);
    }

    [Fact]
    public void What_is_left_damaged_collapses_and_takes_its_deck_along()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<Construction>("table", 2, 2);
        (table.ConstructionState, table.damageTimer) = (ConstructionState.Damage, table.damageTimeMax - 1);

        game.Pass(2);

        Assert.False(table.Exists());
        Assert.Null(game.Ship.Shiper.DeckAt(new Cell(2, 2)));
    }

    [Fact]
    public void A_broken_wall_leaves_no_tile_and_no_entry_behind()
    {
        using var game = TestGame.SmallSea();
        var wall = game.Place<Wall>("wall", 2, 2);

        // Damage equal to the full durability leaves the wall standing and still listed. Only the
        // next hit removes it, and then both its entry and its tile must go.
        wall.OnHurt(wall.Durability, null);
        Assert.Contains(wall, game.Ship.Shiper.ShipComponents);
        wall.OnHurt(1, null);

        Assert.DoesNotContain(wall, game.Ship.Shiper.ShipComponents);
        Assert.Equal(0, game.Ship.Shiper.Tilemaps[wall.Index].Count);
    }

    [Fact]
    public void A_bonfire_is_fuelled_only_with_a_full_tank_then_warms_and_lights_and_keeps_its_fuel_through_a_load()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 4);
        var fire = game.Place<StoneBonfire>("stone-bonfire", 0, 1);
        var table = game.Place<Construction>("table", -1, 1);
        // Removes the other fire, so that light and warmth can come only from the bonfire.
        game.All<BurningStick>()[0].DestructImmediate();
        // Four wood is less than a full tank, so nobody may begin to fuel. With two more there are
        // six, and one is left at the end: five go in.
        game.Pass(10);
        Assert.False(fire.conFueler.IsAdding || fire.IsWorking);
        Assert.Equal(0, Lamplight());

        game.With(Resources.Wood, 2).PassUntil(() => fire.conFueler.Fuel > 14, 60);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("Stone bonfire takes Wood × 4 as fuel"));
        game.Pass(20);

        Assert.Equal(1, game.Stock(Resources.Wood));
        Assert.Equal(fire.coreTemp, table.temperature, tolerance: 1);
        // The crew member's light is taken relative to the world's, so the time of day does not
        // count.
        game.PassUntil(() => Lamplight() == 0.5f, 30);
        var fuel = fire.conFueler.Fuel;
        fire = Assert.Single(game.SaveAndLoad().All<StoneBonfire>());
        Assert.Equal(fuel, fire.conFueler.Fuel, tolerance: 0.1f);

        float Lamplight() => game.Crew[0].LightRate - game.World.globalLightRate;
    }

    [Fact]
    public void A_grass_bed_slept_out_falls_apart_with_a_line_in_the_feed()
    {
        using var game = TestGame.SmallSea();
        var bed = game.Place<GrassBed>("grass-bed", 1, 1);
        // Its last night.
        bed.UseCount = 1;
        // The step from one to zero is what wears the bed out; the bed then disappears within the
        // next steps.
        bed.UseCount--;
        game.Step(2);
        Assert.False(bed.Exists());
        Assert.Contains(
            LogPanel.Instance.Notices,
            notice => notice.Contains("Grass bed has worn out and fallen apart")
        );
    }

    [Fact]
    public void Beds_go_to_those_without_and_handing_one_over_frees_both_sides()
    {
        using var game = TestGame.SmallSea(crew: 3);
        var (first, second) = (game.Place<Bed>("bed", 0, 1), game.Place<Bed>("grass-bed", 1, 1));
        // Beds are given out as they are placed, in crew order, so the third person goes without.
        Assert.Equal([first, second, null], game.Crew.Select(person => person.Bed));

        // The new user gives up the grass bed and the former user loses the first one. Nobody is
        // assigned the freed bed in the same moment, so the first person has none.
        first.SetUser(game.Crew[1]);

        Assert.Equal([null, first, null], game.Crew.Select(person => person.Bed));
        Assert.Null(second.UserPerson);
    }

    [Fact]
    public void A_patient_heals_on_the_medical_bed_and_gets_their_own_back()
    {
        using var game = TestGame.SmallSea();
        var (own, cot, patient) = (
            game.Place<Bed>("bed", 0, 1),
            game.Place<MedicalBed>("medical-bed", 1, 1),
            game.Crew[0]
        );
        (patient.Health, patient.VigorDegree) = (30, 40);

        // The patient already owns the plain bed, and the cot only borrows them. Their return to
        // it marks the end of treatment, after which health must have at least doubled and the cot
        // must be free.
        cot.SetUser(patient);
        game.PassUntil(() => patient.Bed == own, 200);

        Assert.True(patient.Health > 60);
        Assert.Null(cot.UserPerson);
    }

    [Fact]
    public void A_room_set_counts_while_all_of_it_stands()
    {
        using var game = TestGame.SmallSea();
        var rooms = RoomManager.Instance;
        var chair = new RoomItemProgress { info = new ConstructionInfo(ConstructionIds.Chair), needCount = 2 };
        // The set is registered before any chair is placed. The second chair completes it and
        // brings 3 morale, and taking that chair away must cancel the bonus at once, without a
        // step.
        rooms.RoomItems.Add(new RoomItemConfig { morale = 3, progresses = [chair] });

        game.Place<Chair>("chair", 0, 1);
        Assert.Equal(0, rooms.morale);
        var second = game.Place<Chair>("chair", 1, 1);
        Assert.Equal(3, rooms.morale);
        second.Destruct();
        Assert.Equal(0, rooms.morale);
    }

    [Fact]
    public void Power_needs_a_pole_and_goes_to_the_oldest_consumer_first()
    {
        using var game = TestGame.SmallSea();
        var (older, younger) = (game.Place<ConHeater>("heater", 0, 1), game.Place<ConHeater>("cooler", 1, 1));
        var source = Template.Named("table").Draft();
        // The generator is added while the table is still a draft, so it is already there when the
        // table joins the ship.
        source.Add(new Dynamo());
        source.SetParent(game.Ship.SceneObject, keepWorldPosition: false);
        Expect(false, false);

        var pole = game.Place<TelegraphPole>("telegraph-pole", 2, 1);
        // The 30 produced is enough for either device but not for both, so the older one runs and
        // the younger waits until the other is switched off or gone.
        Expect(true, false);
        older.IsOff = true;
        Expect(false, true);
        older.IsOff = false;
        older.DestructImmediate();
        game.Step(3);
        Assert.True(younger.IsWorking);
        Assert.Equal([younger], ElectricManager.Instance.InNodes);

        // The second pole stands before the first is removed, yet it does not take over the
        // connection, and the younger device loses its power.
        game.Place<TelegraphPole>("telegraph-pole", 2, 2);
        pole.Destruct();
        game.Step(3);
        Assert.False(younger.IsWorking);

        void Expect(bool isOlderOn, bool isYoungerOn)
        {
            game.Step(3);
            Assert.Equal((isOlderOn, isYoungerOn), (older.IsWorking, younger.IsWorking));
        }
    }

    [Fact]
    public void Stores_take_only_their_own_goods_and_a_piggy_bank_pays_by_the_stack()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 5).With(Resources.Gold, 500);
        var bank = game.Place<PiggyBank>("piggy-bank", 0, 1);
        // The piles are told apart by the order in which they were added: wood first, then gold.
        var (wood, gold) = (game.All<EntityResource>()[0], game.All<EntityResource>()[1]);
        Assert.False(bank.Store.CheckStore(wood));
        Assert.True(bank.Store.CheckStore(gold) && bank.Store.OnStore(gold));

        (bank.addRate, bank.goldRate) = (1, 3 / gold.Config.price);
        bank.OnAddEffect();
        game.PassUntil(() => game.Stock(Resources.Gold) == 503, 60);

        // Breaking the bank must give back the stored gold together with what it earned.
        bank.DestructImmediate();
        game.Pass(30);
        Assert.Equal(503, game.Stock(Resources.Gold));
    }

    [Fact]
    public void A_newspaper_is_fetched_read_and_shown_and_pressing_again_meanwhile_spends_no_other()
    {
        using var game = TestGame.SmallSea();
        var lectern = game.Place<BookTable>("reading-table", 0, 1);
        var paper = lectern.readings[0].resourceId;
        game.With(paper, 3).Step();

        // Three presses in a row and a fourth during the reading may use up only one of the three
        // papers and show only one plot.
        for (var press = 0; press < 3; press++)
            lectern.OnRead();
        game.PassUntil(() => lectern.isRead, 60);
        lectern.OnRead();
        game.PassUntil(() => PlotManager.Instance.PlotCount == 1, 90);
        game.Step(2);

        Assert.True(game.Shows("An old newspaper"));
        game.Pass(30);
        Assert.Equal((1, 2), (PlotManager.Instance.PlotCount, game.Stock(paper)));
        Assert.True(lectern.IsReady());
    }

    [Fact]
    public void A_mini_dock_mends_the_decks_in_its_reach_and_its_menu_switches_it_off()
    {
        using var game = TestGame.SmallSea();
        var dock = game.Place<MiniDock>("mini-dock", 2, 2);
        var (near, far) = (game.Ship.Shiper.DeckAt(new Cell(1, 1))!, game.Ship.Shiper.DeckAt(new Cell(-3, -3))!);
        (near.durability, far.durability, dock.conFueler.Fuel) = (50, 50, 10);

        game.Pass(10);
        // Rounding down to a multiple of five accepts a near deck anywhere from 70 up to 75, so
        // the test does not depend on the exact moment of a repair. The far deck must not have
        // gained a whole point.
        Assert.Equal((70, 50), (MathF.Floor(near.durability / 5) * 5, MathF.Floor(far.durability)));

        dock.Require<EntityMenuer>().SetShow(true);
        game.Step(2);
        game.Click("Mend decks");
        game.Step();
        Assert.False(dock.IsWorking || dock.conFueler.isWork);
    }

    [Fact]
    public void A_time_rule_starts_work_in_a_planned_slot_and_stops_it_in_any_other()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<Construction>("table", 0, 1);
        var rule = table.SceneObject.Add<ConTimeRule>();
        rule.onExecute += () => table.ConstructionState = ConstructionState.Work;
        rule.onAbort += () => table.ConstructionState = ConstructionState.Free;
        rule.Plans[1] = true;

        // Slot 1 contains 0.15 but neither 0.05 nor 0.25, so the rule is seen idle, then starting,
        // then stopping again.
        foreach (var (day, isWorking) in ((float, bool)[])[(0.05f, false), (0.15f, true), (0.25f, false)])
        {
            game.SetDay(day);
            game.Pass(1.5f);
            Assert.Equal(isWorking, table.IsWorking);
        }
    }

    [Fact]
    public void Every_construction_of_the_deck_can_stand_be_saved_and_be_taken_down()
    {
        using var game = TestGame.SmallSea();
        var templates = ConfigurationManager
            .Instance.EntityConfigItems.Values.Select(record => record.Template)
            .Where(template => template.Prototype.Get<Construction>() is { isShipConponent: true } and not Deck);
        foreach (var (index, template) in templates.Index())
            game.Place<Construction>(template.Key, index % 6 - 3, index / 6 % 6 - 3);
        game.Pass(6);
        var standing = Standing();

        game.SaveAndLoad().Step();
        Assert.Equal(standing, Standing());

        // FindAll returns a new list, so demolishing parts does not disturb the one being walked.
        // Afterwards only decks may remain, with no open work and no beauty left over.
        game.All<Construction>().FindAll(part => part is not Deck).ForEach(part => part.Destruct());
        game.Pass(2);
        Assert.Equal(game.Ship.GetDecks(), game.Ship.Shiper.ShipComponents);
        Assert.Empty(ConstructionManager.Instance.ConWorks);
        Assert.Equal(0, DecorateManager.Instance.AestheticRate);

        List<(long, int, Cell)> Standing() =>
            game.All<Construction>().ConvertAll(part => (part.entityID, part.TemplateId, part.LocalCell));
    }

    /// <summary>
    /// A minimal power source for the test above, with a constant output that needs neither fuel
    /// nor a worker.
    /// </summary>
    private sealed class Dynamo : Electric, IOutputPower
    {
        public float GenerationPower() => 30;
    }
}
