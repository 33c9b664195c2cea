/*
 * Follows water, gas and oil through pumps, taps, tanks and rigs. Stations are placed in a small
 * sea, some levels or speeds are set by hand to save time, and the tests then compare tank levels
 * and stock after a given number of seconds. Pumped water flows only while a PipelineHub stands,
 * and it goes to one inlet at a time. Consumers turn their level into bottles, put out fires or
 * flush droppings.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class WaterTests
{
    [Fact]
    public void One_pump_fills_the_inlets_of_its_kind_one_after_another_while_a_hub_stands()
    {
        using var game = TestGame.SmallSea(crew: 1);
        game.PlaceSelfPowered<WaterPump>("water-pump", -2, 1);
        var mixer = game.PlaceSelfPowered<FertilizerMakeMachine>("fertiliser-machine", -1, 1);
        var first = game.PlaceSelfPowered<WaterPurifier>("water-purifier", 1, 1);
        var second = game.Place<DistillingFlask>("distilling-flask", 2, 1);
        // Pump and inlets are all in place, yet nothing flows without a hub.
        game.Pass(5);
        Assert.Equal(0, first.pipeWaterSize);

        var hub = game.Place<PipelineHub>("pipe-hub", 1, -1);
        game.Pass(20);
        Assert.Equal(4, hub.Nodes.Count);
        // The first purifier gets the whole flow of 20 seconds. The mixer was placed earlier and
        // still gets nothing, and the flask has to wait its turn.
        Assert.Equal(20 * PipelineManager.Instance.speed, first.pipeWaterSize, 0.1);
        Assert.Equal((0, 0), (second.waterSize, mixer.waterSize));

        game.PassUntil(() => game.Stock(Resources.Water) == 5, 120);
        Assert.True(second.waterSize > 0);

        hub.DestructImmediate();
        // One second lets the network settle after the hub is gone; only then is the level read
        // that must stay unchanged.
        game.Pass(1);
        var level = first.pipeWaterSize;
        game.Pass(5);
        Assert.Equal(level, first.pipeWaterSize);
    }

    [Fact]
    public void A_tap_bottles_the_kind_that_it_is_set_to_and_is_rinsed_on_coming_round()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var tap = game.PlaceSelfPowered<BoxFaucet>("faucet", 2, 1);
        tap.OnSetWaterKind();
        // Fills the tap far beyond one filling; it bottles sea water, the kind chosen by the
        // single switch above.
        tap.ConPipe.CurrentWaterSize = 99;
        game.PassUntil(() => game.Stock(Resources.SeaWater) == 5, 2);

        tap.pipeWaterSize = 1;
        // These two switches keep the unit of water in the tap. The third brings it round to fresh
        // water and empties it, so remains of another kind do not end up in a drink.
        tap.OnSetWaterKind();
        tap.OnSetWaterKind();
        Assert.Equal(1, tap.pipeWaterSize);
        tap.OnSetWaterKind();
        Assert.Equal((WaterKind.Water, 0), (tap.ConPipe.waterKind, tap.pipeWaterSize));
    }

    [Fact]
    public void The_range_users_spend_their_tanks_on_fires_and_droppings()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var sprinkler = game.PlaceSelfPowered<Sprinkler>("sprinkler", 2, 1);
        var toilet = game.Place<FlushToilet>("toilet", -2, 1);
        var bench = game.Place<HandworkTable>("handwork-table", 1, 1);
        (sprinkler.waterSize, toilet.waterSize) = (10, 2);
        game.Pass(2);
        // With no fire in reach the sprinkler is ready but spends nothing.
        Assert.Equal((true, 10), (sprinkler.IsWorking, sprinkler.waterSize));

        Assert.True(CatchFire.TryBurning(bench, "lightning"));
        // The droppings lie one cell from the toilet, within its range. One flush takes both units
        // of water and puts one dung into the store.
        EntityManager.Instance.Create<AnimalWaste>(new Vector2(-1, 1), EntityIds.Droppings, game.Ship.SceneObject);
        game.Pass(8);

        Assert.Empty(game.All<CatchFire>());
        Assert.Empty(game.All<AnimalWaste>());
        Assert.True(sprinkler.waterSize < 10);
        Assert.Equal((0, 1), (toilet.waterSize, game.Stock(Resources.Dung)));
    }

    [Fact]
    public void A_leaf_bowl_is_used_up_by_the_rain_that_a_fog_net_ignores()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var bowl = game.Place<LeafVessel>("leaf-vessel", 2, 1);
        var net = game.Place<FogNet>("fog-net", 1, 1);
        (bowl.collectSpeed, game.World.Environment.IsRainy) = (1, true);
        // Rain is switched on by hand and the bowl collects quickly, so it wears out within twelve
        // seconds. It leaves eight water behind, while the net stays idle in the same rain.
        game.PassUntil(() => bowl.IsGone, 12);
        Assert.Equal((8, false), (game.Stock(Resources.Water), net.IsWorking));
    }

    /// <summary>
    /// The two cases swap the reserves, so each rig is tried on its own kind and on the other's.
    /// </summary>
    [Theory]
    [InlineData("gas-well", "gas-spring", "oil-seep")]
    [InlineData("oil-rig", "oil-seep", "gas-spring")]
    public void A_rig_fits_only_its_own_reserve_and_never_asks_for_more_than_that_can_hold(
        string key,
        string own,
        string other
    )
    {
        using var game = TestGame.SmallSea(crew: 1);
        var spot = game.OnDeck(10, 0);
        var reserve = (IPersistentReserves)EntityManager.Instance.Create<Entity>(spot, TestGame.IdOf(own));
        EntityManager.Instance.Create<Entity>(game.OnDeck(-10, 0), TestGame.IdOf(other));
        // The placement rule is asked of the template's prototype, so no rig has to be built on
        // the wrong spot.
        var plan = Template.Named(key).Prototype.Require<Extractor>();
        Assert.True(plan.BuildCheck(new Cell(10, 0), out _, 0));
        Assert.False(plan.BuildCheck(new Cell(-10, 0), out _, 0));

        var rig = EntityManager.Instance.Create<Extractor>(spot, TestGame.IdOf(key));
        (rig.inPower, rig.exploitSpeed) = (0, 10_000);
        // At this speed three seconds would bring up far more than the reserve holds, so the
        // amount must be capped at ReservesMax.
        game.Pass(3);
        Assert.InRange(rig.exploitSize, 0, reserve.ReservesMax);
    }
}
