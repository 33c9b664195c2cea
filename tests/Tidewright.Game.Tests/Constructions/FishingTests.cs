/*
 * Checks the ways of catching fish, from a cast by hand through set lines and traps to the trawl,
 * and what becomes of the fish afterwards. Tests place the gear or create it in the water, let the
 * crew or the clock work, then count fish, bait, tasks or notices. Several save and load midway,
 * because bait already spent and fish already landed must come through unchanged.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class FishingTests
{
    /// <summary>
    /// Cell (2, 1) lies on the rim of the small ship and (-1, 1) inside it. The check is asked of
    /// the template's prototype, so nothing is built.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(-1, 1, false)]
    public void A_fishing_spot_fits_only_at_the_edge(int x, int y, bool fits)
    {
        using var game = TestGame.SmallSea(crew: 1);
        var plan = Template.Named("fishing-cushion").Prototype.Require<FishingCushion>();
        Assert.Equal(fits, plan.BuildCheck(new Cell(x, y), out _, 0));
    }

    [Fact]
    public void A_second_cast_waits_until_the_first_is_over_and_spends_no_bait()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Bait, 2);
        var cushion = game.Place<FishingCushion>("fishing-cushion", 2, 1);
        cushion.baits.Add(new ResourceItem(Resources.Bait, 1));

        // No step runs between the clicks, so the second must be refused while the first cast is
        // merely waiting. One task and one bait spent, 2 - 1 = 1, prove it.
        cushion.FishingClick();
        cushion.FishingClick();
        game.Step(2);

        var cast = Assert.Single(TaskController.Instance.MainTasks.OfType<MyFishingTask>());
        Assert.False(cast.IsEnded);
        Assert.True(cushion.TimeRule.IsHasAwaitTask);
        Assert.Equal(1, game.Stock(Resources.Bait));
    }

    [Fact]
    public void Set_lines_land_three_fish_on_a_bait_and_a_load_takes_no_second_one()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Bait, 2);
        game.Place<FishingGear>("fishing-gear", 2, 1);
        game.Place<FishingBox>("tackle-box", -2, 1);
        game.Step(2);
        var gear = game.SaveAndLoad().All<FishingGear>()[0];
        game.Step(2);
        // One bait was taken before the save; a stock still at 1 shows that the loaded gear
        // remembers it and does not take another.
        Assert.Equal((1, 1), (game.Stock(Resources.Bait), game.Stock(Resources.FishingRod)));

        gear.fishingTimeMax = 1;
        game.PassUntil(gear.IsBare, 8);
        // Six fish are expected with the tackle box aboard, and the load below must keep them all
        // within 4 of the ship.
        Assert.Equal(6, game.All<Swimmer>().Count(fish => fish.SceneState == FishSceneState.Stranded));

        var caught = game.SaveAndLoad().All<Swimmer>().Count(fish => fish.Position.DistanceTo(game.Ship.Position) < 4);
        Assert.Equal(6, caught);
    }

    [Fact]
    public void A_trapped_shoal_is_hauled_up_as_one_fish()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var trap = EntityManager.Instance.Create<FishingTrap>(game.OnDeck(0, -4), EntityIds.FishTrap);
        var shoal = EntityManager.Instance.Create<FishGroup>(trap.Position, EntityIds.Shoal);
        game.PassUntil(() => trap.IsFull, 2);

        Assert.Equal(TaskState.succeed, game.Finish(game.Order(new MyHarvestTask(trap))));
        Assert.True(shoal.IsGone && !trap.IsFull);
        Assert.Contains(game.All<Swimmer>(), fish => fish.SceneObject.Parent == game.Ship.SceneObject);
        // With the trap emptied, time is carried over the change of day, from 0.9 to 1.2; these
        // steps only have to run without an exception.
        game.SetDay(0.9f);
        game.Pass(1);
        game.SetDay(1.2f);
        game.Pass(1);
    }

    [Fact]
    public void A_trawl_calls_for_a_worker_when_full_and_again_on_request()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var trawl = game.Place<Trawl>("trawl", 2, 1);
        game.PassUntil(() => trawl.IsFull, 241);
        // The full trawl has called for a worker by itself. Removing that task means the haul
        // below can only come from the menu request.
        game.Dispatcher.RemoveAITaskImmediate(game.Dispatcher.MainTasks.Find(task => task is MyWorkTask));
        var before = game.All<Entity>().Count;

        game.OpenMenu(trawl, "Haul in");
        game.PassUntil(() => !trawl.IsFull, 60);
        Assert.True(game.All<Entity>().Count > before);
    }

    [Fact]
    public void Only_a_landed_fish_can_be_hurt()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var fish = EntityManager.Instance.Create<SmallFish>(game.OnDeck(8, 0), EntityIds.Herring);
        fish.OnHurt(5, null);
        // In the water the blow does nothing and health stays at 10. After Fishing has landed the
        // fish, the same blow of 5 finishes it and leaves meat.
        Assert.Equal(10, fish.Health);

        fish.Fishing(game.Crew[0]);
        fish.OnHurt(5, null);
        game.Step(3);
        Assert.True(fish.IsGone);
        Assert.Contains(game.All<EntityResource>(), stack => stack.saveId == Resources.FishMeat);
    }

    [Fact]
    public void A_school_of_flying_fish_turns_on_whoever_strikes_one()
    {
        using var game = TestGame.SmallSea(crew: 1);
        // The school is a static list that each fish must be added to; being in it is what lets
        // the second fish answer a blow to the first.
        for (var i = 0; i < 2; i++)
            RainEffect.flyingFishs.Add(EntityManager.Instance.Create<Entity>(game.OnDeck(6, i), EntityIds.FlyingFish));
        game.All<FlyingFish>()[0].OnHurt(1, game.Crew[0]);
        Assert.Same(game.Crew[0], game.All<FlyingFish>()[1].Require<BaseEnemy>().AttackTarget);
    }

    [Fact]
    public void A_record_catch_is_news_that_goes_by_itself_and_stays_in_the_feed()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var cushion = game.Place<FishingCushion>("fishing-cushion", 2, 1);
        var fish = game.Spawn<Fish>("sea-bass", 2, 2);
        Assert.True(cushion.TryFishRecord(fish));
        // Clearing the record lets the same fish beat it again, since otherwise it would only
        // equal its own weight.
        cushion.topFishWeight = 0;
        Assert.True(cushion.TryFishRecord(fish));
        game.Step(2);
        // Two records in a row leave a single panel on the stage, while the feed keeps a notice
        // for each.
        Assert.Single(Stage.FindAll<FishingTipPanel>());
        Assert.Equal(2, LogPanel.Instance.Notices.Count(notice => notice.Contains("A record catch: Sea bass")));

        game.Run(FishingTipPanel.ShownFor + 0.5f);
        Assert.Empty(Stage.FindAll<FishingTipPanel>());
        Assert.Equal(2, LogPanel.Instance.Notices.Count(notice => notice.Contains("A record catch: Sea bass")));
    }
}
