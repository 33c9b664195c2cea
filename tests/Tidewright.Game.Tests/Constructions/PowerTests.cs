/*
 * Checks the electric network: what joins it, how supply and load are balanced, and what a save
 * keeps. Tests place generators, stores, switches and consumers, let the network update, then
 * compare IsWorking on the nodes or the totals on ElectricManager. Electrify supplies a fuelled
 * turbine and a pole, while tests that measure a single generator place only a pole, so that
 * nothing else adds to the total. After a load, turbines are refuelled and switches turned on
 * again before results are compared.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class PowerTests
{
    private static ElectricManager Network => ElectricManager.Instance;

    [Fact]
    public void A_switch_cuts_off_what_was_built_after_it_and_is_off_again_after_a_load()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        game.Place<ElectricLine>("power-line", -3, 2);
        var pilot = game.Place<IdleSwitch>("pilot-light", 2, 3);
        var lever = game.Place<PowerSwitch>("power-switch", 3, 3);
        var bulb = game.Place<Bulb>("bulb", 4, 3);
        game.Pass(1);
        // The pilot light was placed before the switch and the bulb after it. A new switch is off,
        // so only the bulb stays dark.
        Assert.Equal((true, false), (pilot.IsWorking, bulb.IsWorking));

        game.OpenMenu(lever, "Switch").Pass(1);
        Assert.True(bulb.IsWorking);
        // Power left with the bulb lit; the same figure after the load shows that no node was
        // counted twice or lost.
        var spare = Network.Power;

        game.SaveAndLoad();
        game.All<SteamTurbine>()[0].conFueler.Fuel = 10;
        game.Pass(1);
        Assert.False(game.All<Bulb>()[0].IsWorking);
        game.All<PowerSwitch>()[0].OnOrOff();
        game.Pass(1);
        Assert.Equal((true, spare), (game.All<Bulb>()[0].IsWorking, Network.Power));

        game.All<ElectricLine>().Single().DestructImmediate();
        // Taking down the line must also clear its tile from the pipeline layer.
        Assert.Null(game.Ship.Shiper.Tilemaps[(int)EntityLayer.Pipeline].TileAt(new Cell(-3, 2)));
    }

    /// <summary>
    /// Walks the prototypes of all configured entities, so a new record is covered without a change
    /// here. Entities with no Electric component give null, which matches neither pattern and
    /// passes.
    /// </summary>
    [Fact]
    public void Whatever_is_rated_for_power_has_the_role_that_the_network_serves()
    {
        using var game = TestGame.AtMenu();
        var nodes = ConfigurationManager.Instance.EntityConfigItems.Values.Select(record =>
            record.Template.Prototype.Get<Electric>()
        );

        Assert.DoesNotContain(nodes, node => node is { inPower: > 0 } and not IInputPower);
        Assert.DoesNotContain(nodes, node => node is { outPower: > 0 } and not IOutputPower);
    }

    [Fact]
    public void The_sea_refuses_only_what_shares_a_storey_and_a_line_laid_there_outlasts_a_load()
    {
        using var game = TestGame.SmallSea();
        var cell = new Cell(-8, 0);
        game.Spawn<WindPower>("wind-turbine", cell.X, cell.Y);
        // The turbine already holds this cell, so the tower is refused there with one rejected
        // mark. One cell up is free, and a sea line may share the turbine's cell because it lies
        // on another storey.
        Assert.False(Prototype("receiver-tower").BuildCheck(cell, out var marks, 0));
        Assert.False(marks.Single().isAccept);
        Assert.True(Prototype("receiver-tower").BuildCheck(cell + Cell.Up, out _, 0));
        Assert.True(Prototype("sea-line").BuildCheck(cell, out _, 0));

        EntityManager.Instance.TryCreateConstructionTileById(
            EntityIds.SeaLine,
            game.Ship.Position + cell,
            isWorld: true
        );
        game.Pass(1);
        game.SaveAndLoad();
        // A second line is refused on the same cell only because the first one came through the
        // load.
        Assert.False(Prototype("sea-line").BuildCheck(cell, out _, 0));

        cell = new Cell(-8, 4);
        // Open sea takes neither building. The crack then makes room for the generator and the
        // holder for the bulb.
        Assert.False(Prototype("lava-generator").BuildCheck(cell, out _, 0));
        Assert.False(Prototype("bulb").BuildCheck(cell, out _, 0));
        game.Spawn<MagmaCrack>("magma-crack", cell.X, cell.Y);
        game.Spawn<SeaHolder>("sea-holder", cell.X, cell.Y);
        Assert.True(Prototype("lava-generator").BuildCheck(cell, out _, 0));
        Assert.True(Prototype("bulb").BuildCheck(cell, out _, 0));

        static Construction Prototype(string key) => Template.Named(key).Prototype.Require<Construction>();
    }

    [Fact]
    public void A_battery_fills_then_carries_the_load_until_it_is_low()
    {
        using var game = TestGame.SmallSea().Widened();
        var turbine = game.Electrify();
        var battery = game.Place<Battery>("battery", 3, 3);
        var bulb = game.Place<Bulb>("bulb", 4, 3);
        // The range holds the low mark, 20, and the full mark, 400. Charging stops at the upper
        // one and is allowed again once the charge has sunk to the lower.
        battery.chargeRange = new Vector2(20, 400);
        game.PassUntil(() => !battery.isChargeable, 20);
        game.Pass(3);
        Assert.Equal(400, battery.ChargeCount);

        turbine.IsOff = true;
        game.Pass(3);
        Assert.True(bulb.IsWorking);
        game.Pass(6);
        // At the low mark the battery cuts the bulb off and keeps its last 20, not draining to
        // zero.
        Assert.Equal((false, true, 20), (bulb.IsWorking, battery.isChargeable, battery.ChargeCount));
    }

    [Fact]
    public void Weather_and_neighbours_decide_what_generators_give_and_a_struck_rod_keeps_its_charge_through_a_load()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Place<TelegraphPole>("telegraph-pole", 0, 3);
        var sun = game.Place<SolarPanel>("solar-panel", 1, 3);
        var wind = game.Spawn<WindPower>("wind-turbine", -9, 0);
        game.Place<CopperCoreGroup>("copper-cores", 2, 3);
        game.World.Environment.RecoverNormal();
        game.Step(3);
        // The copper cores add a fifth to what sun and wind give together.
        Assert.Equal((sun.outPower + wind.outPower) * 1.2f, Network.OutPowerReal, 0.01f);

        (game.World.Environment.IsRainy, game.World.Environment.IsWind) = (true, true);
        game.Step(3);
        // In rain the panel gives nothing, and the wind doubles the turbine, so the total is
        // outPower * 2 * 1.2.
        Assert.Equal(wind.outPower * 2 * 1.2f, Network.OutPowerReal, 0.01f);

        game.Spawn<WindPower>("wind-turbine", -9, 2);
        game.Run(0.2f);
        // A second turbine only two cells away spoils the wind for both, which brings the total to
        // zero and leaves the rod below as the one source.
        Assert.Equal(0, Network.OutPowerReal);

        var rod = game.Place<LightningRod>("lightning-rod", 3, 3);
        // The bolt is aimed beside the rod, at an offset of (5, 3), so the rod has to draw it in
        // to gain its charge.
        EnvironmentManager.Instance.CreateLightningBasic(rod.Position + new Vector2(5, 3), out _);
        game.Run(1);
        Assert.Equal(rod.outPower, Network.OutPowerReal);
        var charge = rod.ChargeCount;
        rod = Assert.Single(game.SaveAndLoad().All<LightningRod>());
        // The load may cost up to one outPower of charge, as the rod goes on feeding the network.
        Assert.InRange(rod.ChargeCount, charge - rod.outPower, charge);
    }

    [Fact]
    public void A_hub_wires_the_coils_already_aboard_and_one_transmitter_feeds_one_receiver()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        var sender = game.Place<Electric>("coil-transmitter", 1, 3);
        Electric[] receivers =
        [
            game.Place<Electric>("coil-receiver", 2, 3),
            game.Spawn<Electric>("receiver-tower", 9, 0),
        ];
        game.Step(3);
        // Without a hub the transmitter reaches neither receiver.
        Assert.DoesNotContain(receivers, coil => coil.IsConnect);

        var hub = game.Place<ElectromagneticCoreTower>("core-tower", 3, 3);
        var second = game.Place<ElectromagneticCoreTower>("core-tower", 4, 3);
        // The first hub takes up the existing coils; the second finds none left over and stays
        // empty.
        Assert.Equal((2, 0), (hub.Nodes.Count, second.Nodes.Count));
        game.Run(1.5f);
        game.RunUntil(() => receivers[0].IsWorking);
        // Two receivers are wired but there is one transmitter, so only the first gets power, and
        // it loses it when the sender is switched off.
        Assert.False(receivers[1].IsWorking);

        sender.IsOff = true;
        game.Run(1.5f);
        Assert.False(receivers[0].IsWorking);
    }

    /// <summary>
    /// Unlike the test above, this one never calls Electrify, so there is no pole for the hub to
    /// join.
    /// </summary>
    [Fact]
    public void A_hub_built_where_no_pole_stands_links_none_of_the_wireless_nodes_already_there()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Place<Electric>("coil-receiver", 2, 3);

        Assert.Empty(game.Place<ElectromagneticCoreTower>("core-tower", 3, 3).Nodes);
    }

    [Fact]
    public void A_wire_still_ends_at_its_machine_once_the_ship_has_moved()
    {
        using var game = TestGame.SmallSea().Widened();
        var turbine = game.Electrify();
        game.Step(2);
        // Nodes maps each connected machine to the object that draws its wire, and the last point
        // of that line is the machine's end.
        var wire = game.All<TelegraphPole>()[0].Nodes[turbine].Require<LineRenderer>();
        Assert.Equal(turbine.Position, wire.points[^1]);

        game.Ship.Position += new Vector2(3, 1);
        game.Step(1);
        // The ship carries the turbine along, so the wire's points must be renewed within one step
        // of the move.
        Assert.Equal(turbine.Position, wire.points[^1]);
    }

    [Fact]
    public void A_pile_raises_the_waves_that_a_sea_wall_turns_into_power()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        var wall = game.Spawn<SeaWallPower>("wave-generator", 15, 0);
        // A short work time brings the first raised wave soon. The wall gives nothing on calm
        // water, as the check before the wait shows.
        game.Spawn<OceanPile>("ocean-pile", 12, 0).workTimeMax = 2;
        Assert.False(wall.IsWorking);
        game.PassUntil(() => wall.IsWorking, 12);
    }

    [Fact]
    public void A_reactor_sends_for_one_rod_and_for_no_more_while_it_is_switched_off()
    {
        using var game = TestGame.SmallSea().Widened().With(Resources.FuelRod, 3);
        game.Place<TelegraphPole>("telegraph-pole", 0, 3);
        var reactor = game.Place<NuclearReactor>("reactor", 3, 1);
        game.PassUntil(() => reactor.IsWorking, 40);
        reactor.IsOff = true;
        game.Pass(30);
        // The start used one of the 3 rods. Thirty units of time switched off must not fetch
        // another.
        Assert.Equal(2, game.Stock(Resources.FuelRod));
    }

    [Fact]
    public void A_crank_is_turned_in_its_hours_even_after_an_order_was_called_off()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Place<TelegraphPole>("telegraph-pole", 0, 3);
        var crank = game.Place<HandGenerator>("hand-generator", 5, 3);
        // Only the first three entries of the plan are set. The order is called off while it still
        // waits for a worker, and the crank must then ask again within those hours.
        crank.Plans[0] = crank.Plans[1] = crank.Plans[2] = true;
        game.RunUntil(() => crank.Require<ConTimeRule>().IsHasAwaitTask);
        crank.OnAbortPlan();
        game.PassUntil(() => Network.Power == crank.outPower, 30);

        crank.Plans[0] = crank.Plans[1] = crank.Plans[2] = false;
        game.PassUntil(() => Network.Power == 0, 4);
    }

    [Fact]
    public void A_worn_water_wheel_stops_until_the_crew_has_mended_it()
    {
        using var game = TestGame.SmallSea().Widened().With(Resources.Plank, 2);
        // The baseline is read after stocking, so any planks the ship starts with are counted too.
        var planks = game.Stock(Resources.Plank);
        game.Place<TelegraphPole>("telegraph-pole", 0, 3);
        var wheel = game.Place<DynamoWater>("water-dynamo", 3, 3);
        (wheel.damageRate, wheel.workTimer) = (1, wheel.workDamageTimerMax);
        // A damage rate of 1 with the timer at its limit makes the breakdown certain at the next
        // check. The mending then costs 2 planks.
        game.Step(3);
        Assert.Equal((ConstructionState.Damage, 0), (wheel.ConstructionState, Network.Power));
        game.PassUntil(() => wheel.IsWorking, 60);
        Assert.Equal(planks - 2, game.Stock(Resources.Plank));
    }

    [Fact]
    public void A_powered_piped_ship_works_as_before_a_load_once_refuelled_and_switched_again()
    {
        using var game = TestGame.SmallSea().Widened();
        game.Electrify();
        game.Place<Battery>("battery", -3, 3);
        var lever = game.Place<PowerSwitch>("power-switch", -2, 3);
        game.Place<Bulb>("bulb", -1, 3);
        game.Place<WaterPump>("water-pump", 0, 3);
        game.Place<WaterPurifier>("water-purifier", 1, 3);
        game.Place<PipelineHub>("pipe-hub", 2, 3);
        game.Place<ElectricLine>("power-line", 3, 3);
        game.OpenMenu(lever, "Switch").Pass(20);
        // Taken as text, so that one comparison covers the spare power and the state of each node
        // listed.
        var before = Working(game);
        Assert.Contains("Bulb=True", before);
        Assert.Contains("WaterPump=True", before);
        var piped = game.All<WaterPurifier>()[0].pipeWaterSize;
        Assert.True(piped > 0);

        game.SaveAndLoad();
        game.All<SteamTurbine>()[0].conFueler.Fuel = game.All<SteamTurbine>()[0].conFueler.fuelMax;
        game.All<PowerSwitch>()[0].OnOrOff();
        game.Pass(20);
        Assert.Equal(before, Working(game));
        // The purifier must go on from its saved amount, so after another 20 units it holds more
        // than before the save.
        Assert.True(game.All<WaterPurifier>()[0].pipeWaterSize > piped);

        // Sorting by type name makes the text independent of the order in which a load recreates
        // entities, and rounding the power to one decimal hides tiny differences. Power lines are
        // left out.
        static string Working(TestGame game) =>
            $"{Network.Power:f1} "
            + string.Join(
                ' ',
                game.All<Electric>()
                    .Where(node => node is not ElectricLine)
                    .OrderBy(node => node.GetType().Name)
                    .Select(node => $"{node.GetType().Name}={node.IsWorking}")
            );
    }
}
