/*
 * Covers what attacks the ship: timed raids, the forest's revenge and the season's boss. Raid
 * tests move the clock close to the due time with SkipToRaid, while others call the disaster
 * manager or trigger the boss event directly. Results are read by counting creatures of a type in
 * the world. Schedules sit in the world's timers and the shared event controller, which is why
 * several tests save and load in between.
 */
namespace Tidewright.Game.Tests.Progression;

public sealed class RaidTests
{
    [Theory]
    [InlineData(DifficultyMode.Simple, 9, 10.5f, 1)]
    [InlineData(DifficultyMode.Normal, 6, 7, 3)]
    [InlineData(DifficultyMode.Hard, 3, 3.5f, 3)]
    public void The_first_raid_comes_by_the_difficulty(
        DifficultyMode difficulty,
        float earliest,
        float latest,
        int raiders
    )
    {
        using var game = TestGame.SmallSea(difficulty: difficulty).WithRaids();
        var due = game.World.nextEnemySumTimer;
        Assert.InRange(due, earliest, latest);
        game.SaveAndLoad();
        // Just before the raid is due only the guide bird may be there. Moving slightly past the
        // due time then brings the raiders within one step.
        game.SkipToRaid(0.15f);
        game.Step(3);
        Assert.Single(game.All<Entity>(), entity => entity.Get<GuideBird>() is not null);
        Assert.Empty(game.All<Hostile>());

        game.SkipToRaid(-0.001f);
        game.Step();
        Assert.Equal(raiders, game.All<Hostile>().Count);
        // Raiders start in a ring 20 away from the ship, give or take 0.5.
        Assert.All(
            game.All<Hostile>(),
            raider => Assert.Equal(20, raider.Position.DistanceTo(game.Ship.Position), 0.5f)
        );
        // The next raid is counted from the time this one was due. As that was read before the
        // load, the check also shows that the load kept it.
        Assert.Equal(due + game.World.enemyIntervalTime, game.World.nextEnemySumTimer);
    }

    [Theory]
    [InlineData(Season.Warm, 1)]
    [InlineData(Season.Warm, 2)]
    [InlineData(Season.Warm, 3)]
    [InlineData(Season.Windstorm, 1)]
    [InlineData(Season.Windstorm, 2)]
    public void A_starting_crew_fights_off_the_first_raid_under_the_war_toggle(Season season, int seed)
    {
        using var game = TestGame.SmallSea(crew: 3, seed: seed).WithRaids();
        game.World.Environment.Season = season;
        game.SkipToRaid(0.001f);
        game.PassUntil(() => game.All<Hostile>().Count > 0, 5);
        Assert.True(game.Shows("Raid"));
        // The fight starts only once a raider is on board.
        game.PassUntil(() => game.All<Hostile>().Exists(raider => MainShip.CheckOnShip(raider.Position)), 30);
        AssistOptionPanel.GetThis().warToggle.IsOn = true;
        // Each round orders an attack on the first raider left and gives it 3 seconds. The limit
        // of 30 orders turns a fight that never ends into a failure that names the raider.
        for (var orders = 0; game.All<Hostile>() is [var raider, ..]; orders++)
        {
            Assert.True(orders < 30, $"{raider.Title} is still there");
            game.ClickWorld(raider.Position).Pass(3);
        }
        Assert.Equal(3, game.Crew.Count(person => !person.IsDead));
    }

    [Fact]
    public void Large_raids_mix_every_kind_of_raider()
    {
        using var game = TestGame.SmallSea();
        // With 500 raiders the random mix comes close to its shares, for example about 100 eye
        // monsters, or one in five. The ranges leave room for chance.
        game.World.enemyNumber = 500;
        DisasterManager.Instance.CreateEnemyReal();
        Assert.InRange(game.All<EyeMonster>().Count, 70, 130);
        Assert.InRange(game.All<Warlock>().Count, 125, 195);
        Assert.InRange(game.All<BoatPirate>().Count, 110, 180);
        Assert.InRange(game.All<EnemyRope>().Count, 50, 105);
        Assert.InRange(game.All<EnemyFlyer>().Count, 5, 35);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(30, 5)]
    [InlineData(60, 8)]
    public void The_forest_avenges_its_trees_by_the_day_and_forgets(float day, int avengers)
    {
        using var game = TestGame.SmallSea();
        // These settings make one felled tree count and let the hate fade after 1, so passing 2
        // seconds below is enough to forget it. Avengers are set to beetles so they can be counted
        // by type.
        var disasters = DisasterManager.Instance;
        (disasters.treeHateRate, disasters.treeCountRate, disasters.treeHateTimeMax) = (0, 1, 1);
        disasters.treeChildInfo.id = EntityIds.Beetle;
        var tree = game.Spawn<BaseTree>("oak", 20, 0);
        game.SetDay(day);
        tree.isRandomEnemy = false;
        tree.Harvest();
        Assert.Equal(avengers, game.All<Beetle>().Count);
        game.Pass(2);
        Assert.Equal(0, disasters.TreeHateRateSum);
    }

    [Theory]
    [InlineData(Season.Warm, 1)]
    [InlineData(Season.Windstorm, 0)]
    public void The_boss_comes_after_its_warning_unless_its_season_is_over(Season now, int bosses)
    {
        using var game = TestGame.SmallSea(difficulty: DifficultyMode.Hard);
        new BossEvent { season = Season.Warm }.OnTrigger();
        game.Pass(47);
        Assert.Empty(game.All<OctopusBoss>());
        // The season changes after the warning but before the boss arrives between 47 and 49
        // seconds, so it has to be checked again on arrival.
        game.World.SeasonIndex = (int)now;
        game.Pass(2);
        Assert.Equal(bosses, game.All<OctopusBoss>().Count);
        // The template gives the normal health, of which the hard difficulty makes one and a half
        // times. Without a boss the check below has nothing to compare and passes.
        var usual = Template.Named("kraken").Prototype.Require<Biology>().HealthMax;
        Assert.All(game.All<OctopusBoss>(), boss => Assert.Equal(1.5f * usual, boss.Health));
    }

    [Fact]
    public void Each_season_schedules_one_boss_and_a_load_keeps_it()
    {
        using var game = TestGame.SmallSea();
        game.World.SeasonIndex = (int)Season.Windstorm;
        game.Step(2);
        var due = Scheduled().triggerTime;
        Assert.InRange(due, 14.5f, 17.6f);
        game.SaveAndLoad();
        Assert.Equal((Season.Windstorm, due), (Scheduled().season, Scheduled().triggerTime));

        // Fails on none as well as on two, so every call also checks that exactly one boss is
        // scheduled.
        static BossEvent Scheduled() => Assert.Single(GameEventController.Instance.GameEvents.OfType<BossEvent>());
    }

    [Fact]
    public void The_first_season_of_a_new_world_schedules_its_boss_once()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            // Each world is disposed before the next seed begins, since all of them use the same
            // event controller instance.
            using var game = TestGame.NewWorld(new WorldChoices { Seed = seed, Scale = MapScaleKind.PocketSize });
            var boss = Assert.Single(GameEventController.Instance.GameEvents.OfType<BossEvent>());
            Assert.InRange(boss.triggerTime, 14.5f, 17.5f);
        }
    }
}
