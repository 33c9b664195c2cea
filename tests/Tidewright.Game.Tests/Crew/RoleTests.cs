/*
 * Puts crew roles, and the pets and toys that go with them, through a small simulated sea and
 * checks what can be seen afterwards: stock, health, mood, log text and spawned objects. Each test
 * builds its own game with one crew member, recruits or places what it needs, advances game time
 * and then reads the outcome. Where luck or a long wait would decide a result, the test first sets
 * the rate to 1 or shortens the timer. The game is disposed when the test ends.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class RoleTests
{
    [Fact]
    public void NewcomersBringTheirOwnThingsOnceAndFishFolkEatOnlyFish()
    {
        using var game = TestGame.SmallSea(crew: 1);
        foreach (var role in (int[])[RoleIds.FishFolk, RoleIds.WaterFolk, RoleIds.Taverner, RoleIds.Junkman])
            game.Recruit(role);
        // The load comes after the recruits have brought their goods, so the exact amounts below
        // also show that loading does not hand them out a second time.
        game.SaveAndLoad();

        Assert.Equal([12, 8, 2], ((int[])[Resources.DriedFish, Resources.Rum, Resources.Rope]).Select(game.Stock));
        Assert.Single(game.All<Construction>(), built => built.TemplateId == EntityIds.LifeSpring);
        // Looked up only now, because people recruited before the load should not be relied on
        // after it.
        var fishFolk = game.All<FishTerran>()[0];
        Assert.True(Person.CheckLikeFood(game.InHand(fishFolk, Resources.DriedFish), isSolid: true, fishFolk));
        Assert.False(Person.CheckLikeFood(game.InHand(fishFolk, Resources.Bread), isSolid: true, fishFolk));
    }

    [Fact]
    public void EachSpecialRoleShowsWhatItDoes()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var robot = game.Recruit(RoleIds.Robot);
        // Keeps the robot from acting for itself, so that it is still at the spot where the
        // lightning is made.
        robot.IBehavior.Enabled = false;
        EnvironmentManager.Instance.CreateLightningBasic(robot.Position, out _);
        game.PassUntil(() => robot.HealthMax == 105, 3);

        // Read after the strike and before the healer is recruited, so only later healing counts
        // towards the rise of 1.
        var wounded = robot.Health;
        game.Recruit(RoleIds.Healer);
        game.PassUntil(() => robot.Health >= wounded + 1, 30);

        var beast = game.Recruit(RoleIds.WhiteBeast);
        beast.mentality.baseValue = 3;
        beast.Attack(game.Spawn<Child>("child", 6, 0));
        // Single fails both when the attack made no arrow and when it made several; the 60 goes
        // with the mentality of 3 set above.
        Assert.Equal(60, Assert.Single(game.All<Arrow_0>()).attackMin);

        var engineer = game.Recruit(RoleIds.Engineer);
        var learnt = engineer.inspirationUnit.InspirationValue;
        game.Order(new MyRepairTask(game.Ship.GetDecks()[0]), engineer);
        // Nothing between Order and this check advances the game, so the gain must be there as
        // soon as Order returns.
        Assert.True(engineer.inspirationUnit.InspirationValue > learnt);

        var hero = game.Recruit(RoleIds.Hero);
        var torvik = hero.Require<Torvik>();
        (torvik.combatUpRate, torvik.combatUpTimeMax) = (1, 1);
        game.SetDay(0.9f);
        // Two units of time outlast the combatUpTimeMax of 1, so the hits fall after that wait is
        // over.
        game.Pass(2);
        hero.OnHurt(1, null);
        hero.OnHurt(1, null);
        // Two hits were dealt, yet the maximum must end at exactly 105 with the light switched on.
        Assert.Equal((105f, true), (hero.HealthMax, torvik.lightObj.IsActiveSelf));
    }

    [Fact]
    public void AToyCheersAnyoneButTheLittleGirl()
    {
        using var game = TestGame.SmallSea(crew: 1);
        game.Crew[0].IBehavior.Enabled = false;
        // Moves the first crew member away from (0, 0), where the toy will lie, so that it cannot
        // be the one to take it.
        game.Crew[0].LocalPosition = new Vector2(2, 2);
        game.Recruit(RoleIds.LittleGirl);
        var toy = game.Place<RoleToy>("toy", 0, 0);
        game.Pass(0.3f);
        Assert.True(toy.Exists());
        var finder = game.Recruit(RoleIds.Sailor);
        // The same 0.3 that left the toy lying beside the girl is enough for the sailor, so the
        // difference comes from the role and not from the wait.
        game.Pass(0.3f);
        Assert.False(toy.Exists());
        Assert.Contains("Lost toy", finder.Communicator.Log);
    }

    [Fact]
    public void AnAdoptedPetStaysThroughALoadAndIsMournedWhileAStrayLeaves()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var cat = game.Place<Pet>("cat", -1, 2);
        // The click below goes to a position read once, so the cat must not walk off in between.
        cat.Require<MiddleAnimal>().IsAutoMove = false;
        game.Click("Gather").ClickWorld(cat.Position);
        game.PassUntil(() => cat.Master is not null, 30);
        game.Place<Pet>("dog", 1, 2).Exploit();
        // The dog is exploited while the cat already has a master, and the count must stay at 1.
        Assert.Equal(1, AchievementManager.Instance.PetCount);

        game.SaveAndLoad();
        Assert.Equal((1, 1f), (AchievementManager.Instance.PetCount, Pet.protectRateSum));
        // Shortens the stay of both pets; after two units of time only the one with a master may
        // be left, and protectRateSum falls from 1 to 0.5.
        game.All<Pet>().ForEach(pet => pet.hauntTimeMax = 1);
        game.Pass(2);
        cat = Assert.Single(game.All<Pet>());
        Assert.Equal((game.Crew[0], 0.5f), (cat.Master, Pet.protectRateSum));

        (game.Crew[0].MoodDegree, cat.lifeTimer) = (50, cat.lifeTimeMax);
        game.Step(3);
        // Setting lifeTimer to its maximum ended the cat's life, which costs its master 20 mood:
        // 50 becomes 30.
        Assert.Equal(30, game.Crew[0].MoodDegree, tolerance: 0.1f);
        Assert.Equal((false, 0f), (game.Crew[0].IsHasPet, Pet.protectRateSum));
    }

    [Fact]
    public void TheTavernerDespairsOnlyWithoutADrink()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var taverner = game.Recruit(RoleIds.Taverner);
        foreach (var person in game.Crew)
        {
            (person.alcoholSpeed, person.vitaminCSpeed, person.Communicator.rate) = (0, 0, 0);
            // PerfectBaseProperty runs with each base vital event, so that during the long waits
            // ordinary needs do not blur the taverner's mood.
            person.OnBaseVitalEvent += person.PerfectBaseProperty;
        }
        game.PassUntil(() => game.Stock(Resources.Rum) < 8, 3000);
        Assert.DoesNotContain("drop", taverner.Communicator.Log);
        // Waiting stopped once the rum fell below 8. With one gone, 7 are left, and taking 7
        // empties the store.
        GameValue.RemoveResourceID(Resources.Rum, 7);
        game.PassUntil(() => taverner.Communicator.Log.Contains("drop"), 3000);
        Assert.Equal(80, taverner.MoodDegree, tolerance: 1);
    }

    [Fact]
    public void TheGirlLosesHerToyTheJunkmanFindsOneAndASadRobotLeaks()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var girl = game.Recruit(RoleIds.LittleGirl);
        // A loss is now certain whenever the girl's chance is drawn, leaving only the wait for it.
        girl.Require<LittleGirl>().loseRate = 1;
        foreach (var person in game.Crew)
            (person.MoodDegree, person.Communicator.rate) = (50, 0);
        game.PassUntil(() => girl.Communicator.Log.Contains("my toy"), 121);
        // Exactly one person may have logged the find. Everyone started at 50, so the finder has
        // gained at least 9.
        Assert.InRange(game.Crew.Single(finder => finder.Communicator.Log.Contains("Whose toy")).MoodDegree, 59, 75);

        var junkman = game.Recruit(RoleIds.Junkman);
        junkman.Require<Junkman>().getJunkTimeMax = 0.1f;
        game.PassUntil(() => game.All<RoleToy>().Count > 0, 20);
        // Stops further finds from crowding the rest of the test once one toy has turned up.
        junkman.Require<Junkman>().getJunkTimeMax = 999;

        var robot = game.Recruit(RoleIds.Robot);
        (robot.Require<RobotRole>().leakageRate, robot.MoodDegree, robot.ghostMoodMin) = (1, 0, 0);
        game.PassUntil(() => game.All<Lightning>().Count > 0, 40);
    }

    [Fact]
    public void StraysComeAboardOnlyAfterTheTenthDay()
    {
        using var game = TestGame.SmallSea(crew: 1);
        // Sets the day, steps the spawning routine by hand 200 times without passing game time,
        // and returns the number of pets now in the game, not just the new ones.
        int StraysOn(float day)
        {
            game.SetDay(day);
            using var watch = Pet.TrySpawnInShip();
            for (var check = 0; check < 200; check++)
                watch.MoveNext();
            return game.All<Pet>().Count;
        }
        Assert.Equal(0, StraysOn(9.9f));
        // The earlier call left no pets, so this total is made up of strays that came on day 10.2.
        Assert.InRange(StraysOn(10.2f), 3, 20);
        game.Pass(20);
        Assert.All(game.All<Pet>(), pet => Assert.True(MainShip.CheckOnShip(pet.Position)));

        var (friend, master) = (game.All<Pet>()[0], game.Crew[0]);
        (friend.effectRate, friend.effectTimeMax, master.MoodDegree) = (1, 1, 50);
        friend.Exploit();
        Assert.Contains(
            LogPanel.Instance.Notices,
            notice => notice.Contains($"{master.fullName} adopts {friend.Title}")
        );
        // With a period of 1, a wait of 1.5 holds one turn of the pet's effect, which lifts the
        // mood from 50 to about 55.
        game.Pass(1.5f);
        Assert.Equal(55, master.MoodDegree, tolerance: 0.5f);
    }

    [Fact]
    public void AWaterFolkWaitsForAFreeDeck()
    {
        using var game = TestGame.SmallSea(crew: 1);
        // The cells are copied to a list first, because each carpet placed takes a deck out of the
        // set being walked through.
        foreach (var cell in game.Ship.GetFreeDecks().Select(deck => Cell.Round(deck.LocalPosition)).ToList())
            game.Place<MagicCarpet>("magic-carpet", cell.X, cell.Y);
        game.Recruit(RoleIds.WaterFolk);
        game.Pass(3);
        Assert.Empty(game.All<LifeSpring>());
        // Frees a single deck, which must be enough for the spring that could not be placed
        // before.
        game.All<MagicCarpet>()[0].DestructImmediate();
        game.PassUntil(() => game.All<LifeSpring>().Count == 1, 2);
    }

    [Theory]
    [InlineData(RoleIds.Engineer)]
    [InlineData(RoleIds.WhiteBeast)]
    public void TheirOwnKindOfJobLeavesSomethingInTheStore(int role)
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Wood, 20);
        var worker = game.Recruit(role);
        var loot = worker.Require<ResourceDrop>().dropItems[0];
        // Makes the first listed drop certain, so that one finished job must put exactly one of it
        // in the store.
        loot.dropRate = 1;
        game.Crew[0].IBehavior.Enabled = false;
        var deck = game.Ship.GetDecks()[0];
        // Gives the engineer's repair something to mend; the other case harvests a cat instead.
        deck.ConstructionState = ConstructionState.Damage;
        AITask job =
            role == RoleIds.Engineer
                ? new MyRepairTask(deck)
                : new MyHarvestTask(game.Keep("cat", 1, 1).Require<Pet>());
        game.Finish(game.Order(job, worker));
        Assert.Equal(1, game.Stock(loot.resourceItem.resourceId));
    }
}
