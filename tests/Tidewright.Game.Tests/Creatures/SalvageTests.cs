/*
 * Tests things found at sea or on islands that can be salvaged, plundered or charged, such as
 * flotsam, nests, chests, camps and the energy tower. Each test spawns its object, shortens the
 * relevant timer where needed, and acts on it through an order, a click or a direct Exploit call.
 * Several save and load before the final check, so the state they rely on has to be stored with
 * the object and read from the newly found one.
 */
namespace Tidewright.Game.Tests.Creatures;

public class SalvageTests
{
    [Fact]
    public void FlotsamTurnsUpElsewhereAndARaftJoinsTheHull()
    {
        using var game = TestGame.SmallSea();
        var decks = game.Ship.GetDecks().Count;
        var flotsam = game.Spawn<Drifter>("flotsam", 3, 0);
        game.Finish(game.Order(new MyHarvestTask(flotsam)));
        game.Spawn<DriftDeck>("raft-wreck", 6, 0).Exploit();
        game.Step(3);

        // There has to be exactly one piece of flotsam again, and it has to be a new object, not
        // the harvested one put back.
        Assert.NotSame(flotsam, Assert.Single(game.All<Drifter>()));
        // The raft adds four decks to the number counted before it was exploited.
        Assert.Equal((1, decks + 4), (AchievementManager.Instance.TrashCount, game.Ship.GetDecks().Count));
    }

    [Fact]
    public void APairOfBirdsLaysOneEggAndOnlyAnEmptyNestIsTornDown()
    {
        using var game = TestGame.SmallSea();
        var nest = game.Spawn<BirdNest>("bird-nest", 20, 0);
        nest.spawnTimeMax = 1;
        nest.InitSpawn();
        game.Pass(3);
        Assert.Equal(0, nest.EggCount);

        // After the first InitSpawn there was no egg. The second brings the count to two birds,
        // and only then may an egg appear, and just one.
        nest.InitSpawn();
        game.Pass(4);
        nest = game.SaveAndLoad().All<BirdNest>()[0];
        Assert.Equal((2, 1), (nest.itemCount, nest.EggCount));

        // The first Exploit takes the egg and leaves the nest standing. The second finds it empty
        // and tears it down, after which no bird may come back with the load.
        nest.Exploit();
        Assert.Equal((1, false), (game.Anywhere(Resources.Egg), nest.IsGone));
        nest.Exploit();
        game.SaveAndLoad().Step(2);
        Assert.Empty(game.All<SeaMew>());
    }

    [Fact]
    public void ANestReplacesItsLostCreatureOnlyAfterItsInterval()
    {
        using var game = TestGame.SmallSea();
        game.Spawn<BaseNest>("dinosaur-nest", 20, 0);
        game.Step(2);
        // The interval is set on the nest found after the load, since that is the object that goes
        // on running.
        game.SaveAndLoad().All<BaseNest>()[0].Require<SpawnNest>().spawnTimeMax = 3;
        game.Pass(4);
        Assert.Single(game.All<MiniDinosaur>()).OnHurt(999, null);
        // Two seconds is less than the interval of 3, so the place must still be empty. Six more
        // pass it twice over, yet only one creature may return.
        game.Pass(2);
        Assert.Empty(game.All<MiniDinosaur>());
        game.Pass(6);
        Assert.Single(game.All<MiniDinosaur>());
    }

    /// <summary>
    /// Works through the tool buttons and clicks in the world, as a player would. Opening and
    /// breaking up are separate orders, so the chest has to be open before the second is given.
    /// </summary>
    [Fact]
    public void AChestIsOpenedByOneOrderAndBrokenUpByAnother()
    {
        using var game = TestGame.SmallSea();
        var chest = game.Spawn<TreasureBox>("floating-chest", 3, 0);
        game.Click("Gather").ClickWorld(chest.Position).PassUntil(() => chest.IsOpen, 30);
        game.Click("Demolish").ClickWorld(chest.Position).PassUntil(() => chest.IsGone, 90);
        Assert.True(game.Anywhere(Resources.Gold) >= 10 && game.Anywhere(Resources.Plank) >= 2);
    }

    [Fact]
    public void ACampYieldsOnceAndThenHeals()
    {
        using var game = TestGame.SmallSea();
        var (camp, sheep) = (game.Spawn<OldCamp>("old-camp", 20, 0), game.Spawn<Sheep>("sheep", 21, 0));
        sheep.Health = 10;
        game.Pass(2);
        camp.Exploit();
        camp.Exploit();
        game.Pass(10);
        Assert.Equal(1, game.Anywhere(Resources.Newspaper));
        // Healing 5 points in the 10 s after the plunder gives 15. At that rate a camp that healed
        // from the start would reach 16, which the tolerance of 0.2 rejects.
        Assert.Equal(15, sheep.Health, 0.2);
    }

    [Fact]
    public void OldDroppingsAreStoneAlsoAfterALoad()
    {
        using var game = TestGame.SmallSea();
        game.Place<AnimalWaste>("droppings", 1, 1).stoneTimeMax = 1;
        game.Pass(2);
        // No time passes between the load and Exploit, so the droppings must already count as
        // stone when they are restored.
        game.SaveAndLoad().All<AnimalWaste>()[0].Exploit();
        Assert.Equal((1, 0), (game.Anywhere(Resources.Stone), game.Anywhere(Resources.Dung)));
    }

    [Fact]
    public void TheSpacecraftOfOneCrashShareTheirTime()
    {
        using var game = TestGame.SmallSea();
        for (var i = 0; i < 3; i++)
            game.Spawn<BaseSpacecraft>("spacecraft", 20, i * 3).timeMax = 60;
        game.Pass(19);
        Assert.Equal(3, game.All<BaseSpacecraft>().Count);
        game.Pass(2);
        Assert.Empty(game.All<BaseSpacecraft>());
    }

    [Fact]
    public void APillarThatChargedInItsSeasonYieldsUntilItHasDrainedAlsoAfterALoad()
    {
        using var game = TestGame.SmallSea();
        var pillar = game.Spawn<EnergyPillar>("energy-pillar", 20, 0);
        (pillar.timeMax, game.World.Environment.Season) = (3, Season.Tidewright);
        game.PassUntil(() => pillar.IsExploit, 4);
        game.World.Environment.Season = Season.TideFall;
        // One second out of season is less than the pillar's time of 3, so its charge cannot have
        // run out yet, either before or after the load.
        game.Pass(1);
        Assert.True(pillar.IsExploit);
        Assert.True(Assert.Single(game.SaveAndLoad().All<EnergyPillar>()).IsExploit);
    }

    [Fact]
    public void TheTowerAsksForCrystalsInItsSeasonAndSendsTheSignalWhenFull()
    {
        using var game = TestGame.SmallSea().With(Resources.EnergyCrystal, 5);
        var tower = game.Spawn<EnergyTowerCore>("energy-tower", 2, 1);
        // Has to be asked before the season is changed below, because the tower takes energy only
        // in its own season.
        Assert.False(tower.TakesEnergy());

        (tower.energy, game.World.Environment.Season) = (22, Season.Tidewright);
        tower.AddEnergy();
        game.PassUntil(() => PlotManager.Instance.isSignal, 30);
        // Sending the signal uses up the tower's energy, and all five crystals must have left the
        // stock to get there.
        Assert.Equal((0, 0), (tower.energy, game.Stock(Resources.EnergyCrystal)));
    }
}
