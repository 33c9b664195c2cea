/*
 * Plays short scenes with animals, nests and night pests in a running game and checks what
 * remains: positions, health, stock and counts. Each test owns a TestGame, puts creatures in with
 * Spawn, Keep or Place, sets timers, speeds or rates so that the event comes soon, and then moves
 * time on with Step, Pass or PassUntil before it asserts. Tests that save and load fetch their
 * creatures again afterwards, because the world is rebuilt and old references no longer belong to
 * it. Scenes that need land start from OffShore, the rest from the plain small sea.
 */
namespace Tidewright.Game.Tests.Creatures;

public class WildlifeTests
{
    private const float Night = 0.85f;

    [Fact]
    public void AHurtSheepFleesFromAPersonButNotIntoTheSea()
    {
        using var game = OffShore();
        var sheep = game.Spawn<Sheep>("sheep", 11, 0);
        sheep.OnHurt(1, null);
        // The first wound names no attacker, so there is nobody to run from and the state must not
        // become Escape. The second names a crew member and does start the flight.
        Assert.NotEqual(MiddleAnimal.State.Escape, sheep.Require<MiddleAnimal>().state);

        sheep.OnHurt(1, game.Crew[0]);
        game.Pass(4.5f);
        Assert.True(GameMap.CheckLand(sheep.Position));
        // The grass covers cells 9 to 14 and the sheep starts at 11. An offset of 13.5 to 15
        // therefore means that it ran away from the ship and stopped at the far shore.
        Assert.InRange(sheep.Position.X - game.Ship.Position.X, 13.5f, 15);

        sheep.OnHurt(99, null);
        game.Step(2);
        Assert.True(!sheep.Exists() && game.Anywhere(Resources.Meat) >= 2);
    }

    [Fact]
    public void LivestockStarvesOnLessThanARationAndYieldsIntoTheStore()
    {
        using var game = TestGame.SmallSea().With(Resources.Fibre, 2);
        var sheep = game.Keep("sheep", 1, 1);
        (sheep.Satiation, sheep.produceTimer) = (0, 1);
        game.Pass(10);
        Assert.Equal(50, sheep.animal.Health, 0.5);
        // Two fibres are less than a ration, so they stay in the store while the sheep starves;
        // the wool comes all the same. The fibre added next makes three, which are eaten down to
        // zero, and health then climbs from about 50 to 52.
        Assert.Equal((2, 2), (game.Stock(Resources.Fibre), game.Stock(Resources.Wool)));

        game.With(Resources.Fibre, 1).Pass(8);
        Assert.Equal(52, sheep.animal.Health, 0.5);
        Assert.Equal(0, game.Stock(Resources.Fibre));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(5, 5)]
    public void OnlyAnUncrowdedAnimalBreeds(int herd, int expected)
    {
        using var game = TestGame.SmallSea();
        var rabbits = Enumerable.Range(0, herd).Select(_ => game.Keep("rabbit", 1, 1)).ToList();
        // Three seconds short of its limit, the timer runs out inside the five seconds passed
        // below. Only this rabbit is brought near, so one birth is expected at most: a herd of
        // three becomes four, while five stay five.
        rabbits[0].spawnTimer = rabbits[0].spawnTimeMax - 3;
        game.Pass(5);
        Assert.Equal(expected, game.All<Rabbit>().Count(rabbit => rabbit is { isOwner: true, isInShip: true }));
    }

    [Fact]
    public void ADinosaurIsTamedAsleepAndOutlivesItsNest()
    {
        using var game = OffShore();
        var nest = game.Spawn<BaseNest>("dinosaur-nest", 12, 0);
        game.Step(2);
        var dinosaur = game.All<MiniDinosaur>()[0];
        Assert.False(dinosaur.IsExploit);

        game.SetDay(Night);
        game.Step();
        // Asleep at night the dinosaur can be exploited, which it could not by day. Taming also
        // takes it off the nest's SpawnItems, and that is what lets it survive when the nest is
        // exploited next.
        Assert.True(dinosaur.IsExploit && dinosaur.Exploit());
        Assert.Empty(nest.Require<SpawnNest>().SpawnItems);

        nest.Exploit();
        game.SaveAndLoad().Step(2);
        Assert.True(MainShip.CheckOnShip(Assert.Single(game.All<MiniDinosaur>()).Position));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void StolenGemsComeBackOnlyIfTheThiefIsKilled(bool isKilled, int left)
    {
        using var game = TestGame.SmallSea().With(Resources.Ruby, 3).With(Resources.Potato, 3);
        game.SetDay(Night);
        var (thief, mouse) = (game.Place<Thief>("thief", 1, 1), game.Place<Mouse>("mouse", 2, 1));
        (thief.workTimer, mouse.workTimer) = (thief.workTimeMax, mouse.workTimeMax);
        game.Pass(3);
        // Full work timers make both thefts due at once. The thief takes the whole stack of three
        // rubies, the mouse one potato of three.
        Assert.Equal((0, 2), (game.Stock(Resources.Ruby), game.Stock(Resources.Potato)));

        if (isKilled)
            thief.OnHurt(999, null);
        game.Step();
        game.SetDay(1.1f);
        game.Pass(10);
        Assert.Empty(game.All<Pest>());
        // Stock and Anywhere are compared together. After a kill both are 3, so the gems are in
        // the store and not doubled elsewhere; when the thief leaves alive both are 0, so the gems
        // went with it and were not left lying about.
        Assert.Equal((left, left), (game.Stock(Resources.Ruby), game.Anywhere(Resources.Ruby)));
    }

    [Fact]
    public void GemsInAThiefsPocketsAreLoadedIntoTheStoreAndSailWithTheShip()
    {
        using var game = TestGame.SmallSea().With(Resources.Ruby, 3);
        game.SetDay(Night);
        var thief = game.Place<Thief>("thief", 1, 1);
        thief.workTimer = thief.workTimeMax;
        game.Step();
        var pocketed = Assert.Single(game.All<EntityResource>(), stack => stack.Config.id == Resources.Ruby);
        // Saving comes before the check, so the check also proves that a save leaves the running
        // game alone: the gems are still an inactive child of the thief, not held, and missing
        // from the stock.
        ArchiveManager.Instance.UnifiedSave();
        Assert.Equal(
            (0, HoldState.Not, thief.SceneObject, false),
            (
                game.Stock(Resources.Ruby),
                pocketed.HoldState,
                pocketed.SceneObject.Parent,
                pocketed.SceneObject.IsActiveSelf
            )
        );

        game.SaveAndLoad();
        var gems = Assert.Single(game.All<EntityResource>(), stack => stack.Config.id == Resources.Ruby);
        // The save does not keep the gems in the pocket. They load as a held stack of three under
        // the ship's own scene object, so they count as stock again.
        Assert.Equal((3, HoldState.Hold), (game.Stock(Resources.Ruby), gems.HoldState));
        Assert.Equal(game.Ship.SceneObject, gems.SceneObject.Parent);
        Assert.True(MainShip.CheckOnShip(gems.Position));

        // Remembers the place relative to the ship. After the ship jumps 30 units the offset must
        // be the same, which fails if the loaded stack was not really attached.
        var berth = gems.Position - game.Ship.Position;
        game.Ship.Position += new Vector2(30, 0);
        game.Step();
        Assert.Equal(berth, gems.Position - game.Ship.Position);
    }

    [Fact]
    public void AThiefThatLeavesAtDaybreakStealsNothingMoreOnTheWayOut()
    {
        using var game = TestGame.SmallSea().With(Resources.Ruby, 3);
        game.SetDay(Night);
        var thief = game.Place<Thief>("thief", 1, 1);
        game.Step();
        // The theft falls due only after the last night step, and day is set before the next one.
        // Leaving and stealing thus compete in the same step, and leaving must win.
        thief.workTimer = thief.workTimeMax;
        game.SetDay(1.1f);
        game.Step(2);
        Assert.Empty(game.All<Pest>());
        Assert.Equal(3, game.Stock(Resources.Ruby));
    }

    [Fact]
    public void AFlamingoKeepsStillAndUnseenUntilTheEbbSeason()
    {
        using var game = OffShore();
        var nest = game.Spawn<BaseNest>("flamingo-nest", 12, 0);
        game.Pass(3);
        var bird = game.All<Flamingo>()[0];
        // Out of season the bird exists but is not drawn and sits exactly on its nest. Once the
        // season is TideFall it must be at least 1 away, yet within moveRange plus 1.
        Assert.Equal((false, nest.Position), (bird.Require<SpriteRenderer>().Enabled, bird.Position));

        game.World.Environment.Season = Season.TideFall;
        game.Pass(14);
        Assert.InRange(bird.Position.DistanceTo(nest.Position), 1, bird.moveRange + 1);
    }

    [Fact]
    public void AGullPerchesOnWhatAttractsItAndIsLoadedWhereItSat()
    {
        using var game = OffShore();
        game.Spawn<BirdNest>("bird-nest", 9, 0).InitSpawn();
        var gull = game.All<SeaMew>()[0];
        (gull.restRate, gull.AttracteEntity) = (0, game.Ship);
        game.PassUntil(() => gull.LifeState == SeaMew.BirdState.Rest, 12);
        Assert.Equal(game.Ship.SceneObject, gull.SceneObject.Parent);

        gull = game.SaveAndLoad().All<SeaMew>()[0];
        // The perch itself is not restored: the gull loads flying rather than resting, but within
        // 1 unit of the ship it sat on.
        Assert.Equal(SeaMew.BirdState.Fly, gull.LifeState);
        Assert.InRange(gull.Position.DistanceTo(game.Ship.Position), 0, 1);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void ADolphinComesAtOnePaceAtAnyFrameRateAndEatsOnlyWhatIsAfloat(float frame)
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 1);
        var dolphin = game.Spawn<Dolphin>("dolphin", 30, 0);
        // Turns two seconds into frames: 120 at 1/60 and 20 at 0.1. Either way the dolphin must
        // close from 30 to about 24, which is 3 units a second whatever the frame length.
        game.Step((int)MathF.Round(2 / frame), frame);
        Assert.Equal(24, dolphin.Position.DistanceTo(game.Ship.Position), 0.5);

        (dolphin.Position, dolphin.Require<MiddleAnimal>().speed) = (game.LastStack(Resources.Wood).Position, 0);
        EntityManager.Instance.TryCreateEntityResouce(
            dolphin.Position,
            out _,
            Resources.Stone,
            5,
            isAutoCollect: false,
            isDrop: false
        );
        // The dolphin now stands still on top of both goods. The wood in the store must stay,
        // while the five stones, created loose at the same spot, are eaten.
        game.Pass(5);
        Assert.Equal((1, 0), (game.Stock(Resources.Wood), game.Anywhere(Resources.Stone)));
    }

    [Fact]
    public void Goods_afloat_that_a_dolphin_swallows_end_their_order_saying_who_took_them()
    {
        using var game = TestGame.SmallSea();
        var dolphin = game.Spawn<Dolphin>("dolphin", 15, 0);
        dolphin.speed = 0;
        EntityManager.Instance.TryCreateEntityResouce(
            dolphin.Position,
            out var stone,
            Resources.Stone,
            5,
            isAutoCollect: false,
            isDrop: false
        );
        game.Order(new MySalvageTask(stone!));
        game.PassUntil(() => !stone.Exists(), 30);
        // The stone is already gone here; the extra steps let the salvage order notice that and
        // write its own line to the log.
        game.Step(3);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("Dolphin swallowed Stone afloat"));
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("×  Salvaging: taken by Dolphin"));
    }

    [Fact]
    public void AHurtTurkeyStaysAshoreAndItsDeathCountsAsAKill()
    {
        using var game = OffShore();
        var turkey = game.Spawn<Turkey>("turkey", 12, 0);
        (turkey.attackRate, turkey.moveSpeed) = (1, 2);
        game.Pass(20);
        turkey.OnHurt(1, game.Crew[0]);
        game.Pass(10);
        // The bounds are the grass strip, 9 to 15, with one unit to spare on each side.
        Assert.InRange(turkey.Position.X - game.Ship.Position.X, 8, 16);

        turkey.OnHurt(999, null);
        game.Step(2);
        Assert.Equal(1, OccultManager.Instance.killCount);
    }

    [Fact]
    public void AHiddenCrabIsUnhurtAndItsHunterGivesUp()
    {
        using var game = TestGame.SmallSea();
        var crab = game.Spawn<HermitCrab>("hermit-crab", 1, 1);
        // A hit of 0 takes no health, so it can be repeated until the crab hides, and the later
        // comparison with HealthMax still holds.
        while (!crab.IsHide)
            crab.OnHurt(0, null);
        game.Finish(game.Order(new MyAttackTask(crab)), 15);
        Assert.Equal(crab.HealthMax, crab.Health);
        game.PassUntil(() => !crab.IsHide, 31);
    }

    [Fact]
    public void ANestFindsItsFlockAgainAfterALoadAndItsOrphansLeaveWithIt()
    {
        using var game = OffShore();
        game.Spawn<BaseNest>("flamingo-nest", 12, 0);
        game.SaveAndLoad().Step(2);
        Assert.Equal(2, Assert.Single(game.All<BaseNest>()).Require<SpawnNest>().SpawnItems.Count);

        // The nest is destroyed and the game saved with no step between, so the birds go into the
        // save as orphans and must disappear after the load.
        EntityManager.Instance.DestroyEntity(game.All<BaseNest>()[0]);
        game.SaveAndLoad().Step(2);
        Assert.Empty(game.All<Flamingo>());
    }

    /// <summary>
    /// A small sea with grass in columns 9 to 14 and near sea everywhere else. The row is ignored,
    /// so the land runs the full height of the map.
    /// </summary>
    private static TestGame OffShore() =>
        TestGame.SmallSea(layout: cell => cell.X is >= 9 and < 15 ? MapUnitType.Grass : MapUnitType.NearSea);
}
