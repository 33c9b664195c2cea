/*
 * Follows people through the large turns of their lives: thirst and death, mourning, revival,
 * sleep, food choice, childhood, hiring and the first roll of their values. Most tests set a need
 * or timer close to its limit and let the game reach the event by itself, then check the crew
 * list, PersonManager's list of the dead, the stock and the log. A dead person moves from the crew
 * to diePeople and stays there until decay or revival, so the order of checks follows that path.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class LifeTests
{
    [Fact]
    public void APersonWithoutWaterThirstsDiesIsMournedAndDecays()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (victim, friend) = (game.Crew[0], game.Crew[1]);
        victim.WearEquip(game.InHand(victim, AnyPlainEquipment()));
        // Refills the friend's needs at each vital event, so that only the victim dies of thirst
        // and somebody is left to mourn.
        friend.OnBaseVitalEvent += friend.PerfectBaseProperty;
        (victim.MoistureDegree, victim.decayTimeMax) = (16, 30);

        game.PassUntil(() => Has(victim, Buffs.Thirsty), 15);
        game.PassUntil(() => Has(victim, Buffs.Parched), 160);
        // The severe state replaces the mild one; the two do not stand side by side.
        Assert.False(Has(victim, Buffs.Thirsty));
        game.PassUntil(() => Has(friend, Buffs.Mourning), 400);
        Assert.Equal([friend], game.Crew);
        Assert.Equal([victim], PersonManager.Instance.diePeople);
        Assert.Contains("is dead", friend.Communicator.Log);
        game.Pass(1.2f);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains($"{victim.FullName} died: Parched"));
        Assert.Equal(PersonAction.Die, victim.GetAction());

        game.PassUntil(() => !victim.Exists(), 31);
        Assert.Empty(PersonManager.Instance.diePeople);
        // The equipment was worn at death and lands in the store when the body has decayed,
        // instead of vanishing with it.
        Assert.Equal(1, game.Stock(AnyPlainEquipment()));
        Assert.InRange(game.All<EntityResource>().Single(stack => stack.saveId == Resources.Remains).Count, 2, 3);
    }

    [Fact]
    public void TheFeedNamesWhatCallsBattleStationsAndWhatKilled()
    {
        using var game = TestGame.SmallSea(crew: 3);
        var (victim, friend) = (game.Crew[0], game.Crew[1]);
        var shark = game.Spawn<Shark>("shark", 4, 0);
        victim.OnHurt(10, shark);
        victim.OnHurt(10, shark);
        game.Kill(friend);
        victim.OnHurt(victim.Health + 1, shark);
        game.Pass(1.5f);
        // Comparing the full list checks order and number too. Two shark hits give one call to
        // battle stations, a death without a cause says "has died", and one with an attacker names
        // it.
        Assert.Equal(
            ["Battle stations: Shark attacks", $"{friend.FullName} has died", $"{victim.FullName} was killed by Shark"],
            Lines().Where(line => line.Contains("attacks") || line.Contains(" died") || line.Contains("killed"))
        );

        game.Click("War");
        CatchFire.TryBurning(game.Place<Box>("box", 1, 2), "lightning");
        game.Pass(1.5f);
        Assert.Equal(
            "Battle stations: fire aboard, on Crate",
            Lines().Last(line => line.StartsWith("Battle stations"))
        );

        // Removes the markup tags from each notice so that whole lines can be compared as plain
        // text.
        static List<string> Lines() =>
            [
                .. LogPanel.Instance.Notices.Select(notice =>
                    System.Text.RegularExpressions.Regex.Replace(notice, "<[^>]+>", "")
                ),
            ];
    }

    [Fact]
    public void TheDeadLieSilentThroughALoadAndCanStillBeRevived()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var talent = ConfigurationManager
            .Instance.BuffConfigItems.Values.First(buff => buff.buffKind == BuffKind.Talent)
            .id;
        game.Crew[0].Buffer.AddBuff(talent);
        (game.Crew[0].Communicator.rate, game.Crew[0].Health) = (1, 0);
        (game.Crew[1].Communicator.rate, game.Crew[1].Communicator.tryRate) = (0, 0);
        game.Pass(10);
        var log = game.Crew[0].Communicator.Log;
        // The dead person's talk rate was set to 1 and the friend's to 0, so a dead person who
        // still talked would add lines here. The one line allowed is the news of the death.
        Assert.Single(log.Split('\n', StringSplitOptions.RemoveEmptyEntries));

        game.SaveAndLoad();
        var (dead, friend) = (PersonManager.Instance.diePeople.Single(), game.Crew.Single());
        // More than 9 of the ten seconds passed before the save are still on the timer, so decay
        // goes on after a load rather than starting afresh.
        Assert.True(dead.dieTimer > 9);
        Assert.Equal(log, friend.Communicator.Log);
        // Loading someone already dead must not count as a new death and set off mourning again.
        Assert.False(Has(friend, Buffs.Mourning));

        dead.OnResurrect();
        game.Step();
        Assert.Equal("run", dead.Require<Animator>().State);
        game.Pass(2);
        // The revived person joins at the end of the crew, behind the friend, although they were
        // first before.
        Assert.Equal([friend, dead], game.Crew);
        Assert.Equal(dead.HealthMax, dead.Health);
        Assert.True(Has(dead, talent));
        Assert.NotEqual("dead", dead.Require<Animator>().State);
    }

    [Fact]
    public void EveryDayBringsALifePeriod()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        // Two days are played because a life period that ended on the first day must be able to
        // end again on the next.
        foreach (var day in new[] { 0, 1 })
        {
            person.PerfectBaseProperty();
            game.SetDay(day + 0.1f);
            game.Pass(2);
            person.VigorDegree = 70;
            game.SetDay(day + 0.71f);
            game.PassUntil(() => person.IBehavior.CurrentTask is MySleepTask, 5);
            game.PassUntil(() => person.IsLifeEnd, 90);
        }
    }

    [Fact]
    public void ADishIsPreferredUnlessTheTableOrAFoodTestRefusesIt()
    {
        using var game = TestGame.SmallSea();
        var foods = ConfigurationManager
            .Instance.EntityResourceConfigItems.Values.Where(goods => goods is { isEdible: true, isSolid: true })
            .ToList();
        var (fish, dish) = (
            foods.First(food => food.foodTag == FoodTag.Fish).id,
            foods.First(food => food.foodTag == FoodTag.Cuisine).id
        );
        game.With(fish, 2).With(dish, 2).Pass(1);
        var person = game.Crew[0];
        // Returns the id of the food the person would pick, or null when nothing in the store is
        // acceptable.
        int? Choice() => Person.FindLikeFoodByTable(isSolid: true, person, out var stack) ? stack.saveId : null;

        Assert.Equal(dish, Choice());
        PersonManager.Instance.mainFoodTables[person].offFoodIDs.Add(dish);
        Assert.Equal(fish, Choice());
        person.EatPredicate += stack => stack.saveId != fish;
        // A delegate with several handlers returns only the last one's answer, which is true here.
        // The null below therefore requires that each handler is asked separately and that one
        // refusal is enough.
        person.EatPredicate += _ => true;
        Assert.Null(Choice());

        person.EatPredicate = null;
        person.SatiationDegree = 19;
        var meals = 0;
        person.OnEatAction += _ => meals++;
        game.Pass(30);
        // The dish is still barred by the food table, so both meals are fish: two meals, no fish
        // left and both dishes untouched.
        Assert.Equal((2, 0f, 2f), (meals, game.Stock(fish), game.Stock(dish)));
    }

    [Fact]
    public void AChildEatsFromTheStoreAndGrowsIntoTheCrew()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 3);
        var child = game.Spawn<Child>("child", 0, 0);
        child.eatTimer = child.eatTimeMax;
        game.Step(2);
        Assert.Equal(2, game.Stock(Resources.Water));

        child.timer = child.timeMax;
        game.Step(4);
        Assert.False(child.Exists());
        // The grown child is the second crew member. It may carry talents, but none whose record
        // is marked as not a gain.
        Assert.DoesNotContain(game.Crew[1].Buffer.Buffs, buff => buff.IsTalent && !buff.buffConfig.isGain);
    }

    [Fact]
    public void ALoneCaptainAlwaysHiresAStrangerWhoThenIsNotForHireAgain()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 20);
        var visitor = EntityManager.Instance.Create<MainShip>(
            game.Ship.Position + new Vector2(9, 0),
            EntityIds.MainShip
        );
        var stranger = EntityManager.Instance.Create<Person>(
            Vector2.Zero,
            TestGame.IdOf("stranger"),
            visitor.SceneObject
        );
        stranger.Shiper = visitor.Shiper;
        game.Step(3);
        Assert.Single(game.Crew);

        // Single also checks that the stranger offers exactly one button. Pressing it hires them,
        // and the visiting ship is then destroyed to show that they no longer depend on it.
        stranger.Require<EntityMenuer>().buttons.Single().click!();
        EntityManager.Instance.DestroyEntity(visitor);
        game.Step(2);
        // The price lies between 5 and 9 gold, taken from the 20 at the start.
        Assert.InRange(game.Stock(Resources.Gold), 11, 15);
        // The menu must stay away after a load as well, or the hired stranger could be paid for
        // twice.
        Assert.Null(game.SaveAndLoad().Crew[1].Get<EntityMenuer>());
    }

    [Fact]
    public void StarsAddPointsAndTalentsThatTheRollLacks()
    {
        using var game = TestGame.AtMenu();
        GameBaseData.Current.RoleDatas[RoleIds.Sailor].level = 7;
        // The roll is random, so fifty are made. At level 7 each must bring exactly three extra
        // points in total, however they are spread, and two extra talents, both gains and neither
        // a repeat of one already rolled.
        foreach (var roll in Enumerable.Range(0, 50).Select(_ => new RoleProperty(RoleIds.Sailor)))
        {
            Assert.Equal(3, roll.addMoveSpeedMax + roll.addStrength + roll.addMentality + roll.addCharm);
            Assert.Equal([true, true], roll.addTalents.Select(talent => talent.GetConfig().isGain));
            Assert.Distinct(roll.Talents.Select(talent => talent.id));
        }
    }

    private static bool Has(Person person, int buff) => person.Buffer.FindBuff(buff) is not null;

    /// <summary>
    /// Takes the first match in the configuration, so repeated calls give the same id and the worn
    /// item can be counted in the store later.
    /// </summary>
    private static int AnyPlainEquipment() =>
        ConfigurationManager
            .Instance.EntityResourceConfigItems.Values.First(goods =>
                goods.effects is [var only] && only.GetType() == typeof(EquipEffect)
            )
            .id;
}
