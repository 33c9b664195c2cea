/*
 * Checks the occult research tree: how a study is paid for and finished, which lasting gifts it
 * brings, and whether each effect survives a load yet ends with its world. Learn enables nodes
 * without waiting out the research, and a table of probes provokes each reacting effect and
 * reports whether it acted. The same probe runs after learning, after a load and in a fresh world,
 * where it must report false. Rise and Sometimes are the base of most probes: one measures a
 * change, the other repeats a chance.
 */
namespace Tidewright.Game.Tests.Progression;

/// <summary>
/// The probes compare against numbers that only the effect can produce. For the discount, 14 gold
/// are added and a cost of 14 is charged, so a rise of 2 means only 12 were taken. For dodging, a
/// hit of 0.1 that costs less than 0.05 counts as avoided. For hitting back, a blow of 10 must cost
/// the attacker 4.
/// </summary>
public sealed class OccultTests
{
    /// <summary>For each effect that reacts to something: provoke it, and say whether it acted.</summary>
    private static readonly Dictionary<string, Func<TestGame, bool>> Probes = new()
    {
        [nameof(EnemyPactOccultEffect)] = _ => Sometimes(EnemyPactOccultEffect.OnPact),
        [nameof(FreeFollowerOccultEffect)] = _ => FreeFollowerOccultEffect.isFree,
        [nameof(GunUpOccultEffect)] = _ => GunUpOccultEffect.isGunUp,
        [nameof(DiscountOccultEffect)] = game =>
            Rise(() => game.Stock(Resources.Gold), () => game.With(Resources.Gold, 14).World.CostGold(14)) == 2,
        [nameof(TechUpOccult)] = _ =>
            Rise(() => TechTreeManager.Instance.Inspiration, () => TechTreeManager.Instance.EnableNode(Techs.Furniture))
                is >= 1
                    and <= 5,
        [nameof(DodgeOccultEffect)] = game =>
            Sometimes(() => Rise(() => game.Crew[0].Health, () => game.Crew[0].OnHurt(0.1f, null)) > -0.05f),
        [nameof(HitBackOccultEffect)] = game =>
            Rise(() => game.Crew[1].Health, () => game.Crew[0].OnHurt(10, game.Crew[1])) == -4,
        [nameof(EatUpOccult)] = game => Meal(game, person => person.SatiationDegree) > 25,
        [nameof(OverallFoodOccultEffect)] = game => Meal(game, person => person.Health) > 4,
        [nameof(DieSpawnOccult)] = game => Death(game, () => game.All<Child>().Count) == 1,
        [nameof(HeritageOccultEffect)] = game => Death(game, () => game.All<TreasureBox>().Count) == 1,
        [nameof(FirstAidOccultEffect)] = game => Death(game.With(Resources.Gold, 30), () => game.Crew.Count) == 0,
        [nameof(InspirationShareOccultEffect)] = game =>
            Sometimes(() =>
                Rise(() => game.Crew[1].inspirationUnit.InspirationValue, () => LevelUp(game.Crew[0])) != 0
            ),
        [nameof(GetBookOccultEffect)] = game =>
            Rise(
                () => game.All<EntityResource>().Where(stack => stack.Config.isBook).Sum(stack => stack.Count),
                () => game.Pass(10)
            ) > 0,
        [nameof(FriendshipOccultEffect)] = game =>
            Rise(() => game.Crew.Sum(game.Crew[0].Communicator.FindRelation), () => game.Pass(30)) > 10,
        [nameof(CookBookOccultEffect)] = game => Cook(game) == 2,
        [nameof(BigCropOccult)] = game => Sometimes(() => Harvest(game) == 2, tries: 25),
    };

    /// <summary>
    /// Feeds the theory from the probe table, so a new entry there becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Reactions => [.. Probes.Keys];

    /// <summary>
    /// The world entered after leaving the first. Fixed roles without talents keep the base values
    /// predictable, and three people are enough for the probes that need a second person or a
    /// death.
    /// </summary>
    private static readonly WorldChoices NextWorld = new()
    {
        Scale = MapScaleKind.PocketSize,
        Roles = [0, 1, 2],
        HasTalents = false,
        Layout = _ => MapUnitType.NearSea,
    };

    /// <summary>
    /// Looked up at each use and not kept, so it follows whichever manager is current after a load
    /// or a new world.
    /// </summary>
    private static OccultManager Occult => OccultManager.Instance;

    [Fact]
    public void A_study_is_checked_paid_for_drains_kills_and_resumes_after_a_load()
    {
        using var game = TestGame.SmallSea();
        game.Click("Occult", "Sidestep", "Study");
        Assert.True(game.Shows("Research what it builds on first."));
        // The refusals come one at a time: first the missing groundwork, then too few kills, then
        // enough kills but no bones. Each step removes only the obstacle before it.
        Occult.killCount = 2.5f;
        game.Click("Thick skin", "Study");
        Assert.True(game.Shows("Not enough kills."));
        Occult.killCount = 9;
        game.Click("Study");
        Assert.True(game.Shows("Not enough materials."));
        game.With(Resources.Bone, 3).Click("Study").Pass(30);
        // After 30 seconds the study has used 3 of the 9 kills and all 3 bones, but it is not
        // finished, and node 0 is refused as locked.
        Assert.Equal((6, 0), (Occult.killCount, game.Stock(Resources.Bone)));
        Assert.False(Occult.Study(0, out var sign));
        Assert.Equal(OccultErrorSign.Lock, sign);

        // Only 16 more seconds are passed, so the study must go on from its saved progress and not
        // start again.
        game.SaveAndLoad().Pass(16);
        Assert.True(game.Shows("Research complete: Thick skin!"));
        Assert.Equal((125, 1), (game.Crew[0].HealthMax, AchievementManager.Instance.OccultCount));

        Occult.Study(NodeOf(nameof(OvertimeOccult)).id);
        game.Pass(61);
        // One more kill has gone by now, from 6 to 5.
        Assert.Equal(5, Occult.killCount);
    }

    [Fact]
    public void Gifts_come_once_to_everyone_and_not_again_with_a_load()
    {
        using var game = TestGame.SmallSea(crew: 1);
        // Read before anything is learned, because the expected health and strength further down
        // are worked out from the starting value.
        var strength = game.Crew[0].Strength;
        var flaw = ConfigurationManager
            .Instance.BuffConfigItems.Values.First(buff => buff is { buffKind: BuffKind.Talent, isGain: false })
            .id;
        game.Crew[0].Buffer.AddBuff(flaw);
        Learn(
            game,
            nameof(NotBadTalentOccult),
            nameof(HealthUpOccult),
            nameof(ForceOccultEffect),
            nameof(WarOccultEffect),
            nameof(VigorBatteryOccultEffect)
        );
        Learn(
            game,
            nameof(BigBagOccult),
            nameof(BanWineOccultEffect),
            nameof(OvertimeOccult),
            nameof(ExtendRangeOccultEffect)
        );
        // Read just before the luck node is learned, so the expected value is exactly one gift
        // higher.
        var luck = game.World.luckyValue + 1;
        Learn(game, nameof(LuckyOccult));
        Assert.Null(game.Crew[0].Buffer.FindBuffAll(flaw));

        // The load sits in the loop's step, so the first round checks the fresh gifts and the
        // second checks them after a load. A gift handed out again would change the numbers; with
        // a strength of 1, health must stay at 145 and strength at 0.8.
        for (var loads = 0; loads < 2; loads++, game.SaveAndLoad())
        {
            // Fetched anew in each round because a load has replaced the world in between.
            var person = game.Crew[0];
            Assert.Equal(125 + 20 * strength, person.HealthMax, 0.01f);
            Assert.Equal(0.8f * strength, person.Strength, 0.01f);
            Assert.Equal(130, person.VigorDegreeMax, 0.01f);
            Assert.Equal(
                (5, 0, 99999, luck),
                (person.RoleBag.equipMax, person.alcoholSpeed, person.workOvertimeTimeMax, game.World.luckyValue)
            );
            Assert.Equal(person.Mentality < 3 ? 3 : 6, person.LongRange);
        }

        // Someone who joins after the research must get the gift too. Their own talents are
        // removed so that nothing else moves the 130.
        NewFriendEventPanel.NewRoleJoin(
            new RoleProperty(1)
            {
                goodTalent = null,
                badTalent = null,
                addTalents = [],
            }
        );
        game.Step(3);
        Assert.Equal(130, game.Crew[1].VigorDegreeMax, 0.01f);

        // Leaving without a save and entering another world must bring back the plain values of
        // 100, 100 and 3.
        game.LeaveToMenu(save: false).Enter(NextWorld);
        Assert.All(
            game.Crew,
            person => Assert.Equal((100, 100, 3), (person.HealthMax, person.VigorDegreeMax, person.RoleBag.equipMax))
        );
    }

    [Theory, MemberData(nameof(Reactions))]
    public void An_effect_acts_still_acts_after_a_load_and_is_gone_in_the_next_world(string effect)
    {
        // Three effects have a rate, which is set to 1 so that a single probe is enough to see
        // them act. The casts give null for every other effect, and the assignment is then
        // skipped.
        using var game = TestGame.SmallSea(crew: 3);
        (NodeOf(effect).occultEffect as GetBookOccultEffect)?.rate = 1;
        (NodeOf(effect).occultEffect as FriendshipOccultEffect)?.rate = 1;
        (NodeOf(effect).occultEffect as CookBookOccultEffect)?.rate = 1;
        Learn(game, effect);
        Assert.True(Probes[effect](game), "once researched");
        Assert.True(Probes[effect](game.SaveAndLoad()), "after a load");

        game.LeaveToMenu(save: false).Enter(NextWorld);
        // Scheduled events are dropped because one that changed gold, crew or goods during the
        // probe could look like the effect.
        GameEventController.Instance.GameEvents.Clear();
        Assert.False(Probes[effect](game), "in the next world");
    }

    /// <summary>
    /// Finds the node by the exact type name of its effect, and throws if no node or more than one
    /// has it.
    /// </summary>
    private static OccultNodeConfig NodeOf(string effect) =>
        OccultManager.Nodes.Values.Single(node => node.occultEffect!.GetType().Name == effect);

    private static void Learn(TestGame game, params string[] effects)
    {
        foreach (var effect in effects)
        {
            // The result of Study is ignored and the node is enabled straight away, so no research
            // time has to pass. The two steps let the effect reach the crew before the next one is
            // learned.
            Occult.Study(NodeOf(effect).id);
            Occult.EnableNode();
            game.Step(2);
        }
    }

    /// <summary>
    /// Stops at the first success, so a false means that every try failed. Trials change the world:
    /// a hundred undodged hits of 0.1 cost about 10 health.
    /// </summary>
    private static bool Sometimes(Func<bool> trial, int tries = 100) => Enumerable.Range(0, tries).Any(_ => trial());

    /// <summary>
    /// Reads the value before and after the act; a loss comes out negative.
    /// </summary>
    private static float Rise(Func<float> value, Action act)
    {
        var before = value();
        act();
        return value() - before;
    }

    private static float Meal(TestGame game, Func<Person, float> need)
    {
        var person = game.Crew[0];
        // Both needs start at 50, which leaves room to rise, so the result is what this one meal
        // added.
        person.SatiationDegree = person.Health = 50;
        var meal = new MyEatTask(person, game.With(Resources.DriedFish, 1).LastStack(Resources.DriedFish));
        return Rise(() => need(person), () => game.Finish(game.Order(meal, person)));
    }

    private static float Death(TestGame game, Func<float> count) =>
        Rise(
            count,
            () =>
            {
                // Zero health alone is not enough; the 3.5 seconds let the death run its course
                // before the count is read again.
                game.Crew[0].Health = 0;
                game.Pass(3.5f);
            }
        );

    private static float Cook(TestGame game)
    {
        // The number of stoves already present is used as a coordinate, so a second call in the
        // same world does not place its stove on the first one.
        var stove = game.With(Resources.FishMeat, 5)
            .With(Resources.Wood, 10)
            .Place<InferiorCooker>("stove", 2, game.All<InferiorCooker>().Count);
        var dish = stove
            .Require<ConPlanCooker>()
            .CookerItems.First(item => item.configItem.foodId == Resources.GrilledFish);
        return Rise(
            () => game.Stock(Resources.GrilledFish),
            () => game.Finish(game.Order(new MyCookingTask(stove, dish)))
        );
    }

    private static void LevelUp(Person person)
    {
        // Sits just below 1 so that the next gain carries it over.
        person.inspirationUnit.InspirationValue = 0.9999f;
        person.inspirationUnit.GetInspiration(1);
    }

    /// <summary>How often a ripe crop drops its loot.</summary>
    private static int Harvest(TestGame game)
    {
        // The loot is cut down to its first entry, so an ordinary harvest cannot reach 2 by
        // dropping different things. The counter is attached before the order is given, or drops
        // would be missed.
        var (crop, drops) = (game.Place<Crop>("potato-crop", 0, 1), 0);
        var loot = crop.Require<ResourceDrop>();
        (crop.GrowthStage, loot.dropItems) = (PlantGrowthStage.maturity, [loot.dropItems[0]]);
        loot.onDroped += _ => drops++;
        game.Finish(game.Order(new MyHarvestTask(crop)));
        return drops;
    }
}
