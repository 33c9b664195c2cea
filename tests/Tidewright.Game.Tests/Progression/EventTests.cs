/*
 * Fires the game's scheduled events and role events and checks what each does to the world, to the
 * tips and to the schedule itself. The Effects table drives the main test: each entry gives a tip,
 * a number of firings and a condition, and It_does_what_it_announces prepares one common world in
 * which all of them can act. The other tests cover a ship with nothing aboard, effects that must
 * end, saving and loading, and role events tied to a person. Those work on
 * GameEventController.Instance, which holds the events that are armed.
 */
namespace Tidewright.Game.Tests.Progression;

/// <summary>Every event of a new world's schedule, on a ship that has what it acts on and on one that has nothing.</summary>
public sealed class EventTests
{
    /// <summary>
    /// Marks an event that raises no tip, for which the tip check is passed over.
    /// </summary>
    private const int NoTip = -1;

    /// <summary>The tip that each event raises, and what must be true a moment after it has fired a number of times.</summary>
    private static readonly Dictionary<string, (int Tip, int Times, Func<TestGame, bool> Holds)> Effects = new()
    {
        [nameof(ColdTipEvent)] = (Tips.ColdWarning, 1, _ => true),
        [nameof(MerchantEvent)] = (Tips.Merchant, 1, game => Count(game, EntityIds.Merchant) == 1),
        [nameof(TavernShipEvent)] = (Tips.Tavern, 1, game => game.All<TavernShiper>() is [{ Roles.Count: 3 }]),
        [nameof(FarmerEvent)] = (Tips.FarmerVisit, 1, game => IsAboard(game.All<Farmer>().Single())),
        [nameof(ShepherdEvent)] = (NoTip, 1, game => IsAboard(game.All<Shepherd>().Single())),
        [nameof(MermaidEvent)] = (Tips.MermaidVisit, 1, game => !IsAboard(game.All<Farmer>().Single())),
        [nameof(MeetTravelerEvent)] = (Tips.Traveller, 1, _ => true),
        [nameof(MeetLombardEvent)] = (Tips.Pawnbroker, 1, _ => true),
        [nameof(MistyEvent)] = (Tips.Mist, 1, _ => CameraRender.Instance.IsMistyScreen),
        [nameof(MiltEvent)] = (Tips.Blight, 40, game => game.All<Crop>() is [CropDie]),
        [nameof(HypnosiaEvent)] = (Tips.Hypnosia, 1, game => game.Crew.All(person => person.VigorDegree < 1)),
        [nameof(ThunderstormsEvent)] = (Tips.Thunderstorm, 1, game => game.World.Environment.IsRainy),
        [nameof(PolarDayNightEvent)] = (NoTip, 1, game => game.World.currentDayTime is < 1 or > 479),
        [nameof(KidnapEvent)] = (Tips.Kidnap, 1, game => game.Crew.Count == 4),
        [nameof(PlagueEvent)] = (Tips.Plague, 1, game => game.Crew.Count(person => Has(person, Buffs.Plague)) == 1),
        [nameof(RolesBrawlEvent)] = (Tips.Brawl, 1, game => game.Crew.Count(IsHurt) == 1),
        [nameof(RolesUniteEvent)] = (Tips.Unite, 1, game => game.Crew.All(person => person.VigorDegree > 94)),
        [nameof(FoodSpoilageEvent)] = (
            Tips.FoodSpoilage,
            40,
            game =>
                game.All<EntityResource>()
                    .TrueForAll(stack => stack.Config.id != Resources.Bread || stack.shelfLife < 1)
        ),
        [nameof(GetTalentEvent)] = (Tips.Talent, 1, _ => true),
        [nameof(AssaultEvent)] = (Tips.Assault, 1, game => Count(game, EntityIds.Flyer) == 6),
        [nameof(HarvestDayEvent)] = (Tips.HarvestDay, 1, game => game.All<Crop>() is [{ GrowRate: 1 }]),
        [nameof(NewFriendEvent)] = (Tips.NewFriend, 1, _ => true),
        [nameof(PublicWelfareEvent)] = (Tips.Welfare, 1, _ => true),
        [nameof(TaxationEvent)] = (Tips.Tax, 1, game => game.Shows("Tax due")),
        [nameof(FoundTreasureMapEvent)] = (Tips.TreasureMap, 1, game => Count(game, EntityIds.TreasureSign) == 1),
        [nameof(DriftDeckEvent)] = (Tips.DriftDeck, 1, game => Count(game, EntityIds.DriftDeck) == 1),
        [nameof(DriftChildEvent)] = (Tips.DriftChild, 1, game => Count(game, EntityIds.DriftingChild) == 1),
        [nameof(DolphinEvent)] = (Tips.Dolphins, 1, game => Count(game, EntityIds.Dolphin) == 5),
        [nameof(BrainstormingEvent)] = (Tips.Brainstorm, 1, _ => TechTreeManager.Instance.Inspiration is >= 3 and < 8),
        [nameof(RoleMissEvent)] = (
            Tips.Astray,
            1,
            game => game.Crew.Count(person => person.Place == PersonPlace.Land) == 1
        ),
        [nameof(SolarFlareEvent)] = (Tips.SolarFlare, 1, _ => SolarFlareEventEffect.isOn),
        [nameof(GluttonyDayEvent)] = (Tips.Gluttony, 1, game => game.Crew.All(person => person.SatiationDegree == 0)),
        [nameof(WaterDayEvent)] = (
            Tips.WaterDay,
            1,
            game =>
                game.Crew.All(person => person is { Humidity: > 0.49f, MoodDegree: > 99 } && Has(person, Buffs.Elated))
        ),
        [nameof(ConFireEvent)] = (Tips.Blaze, 1, game => game.All<CatchFire>().Count > 0),
        [nameof(WorkHurtEvent)] = (
            Tips.WorkAccident,
            1,
            game => game.Crew.Count(IsHurt) == 1 && game.World.GoldCount is > 30 and <= 45
        ),
        [nameof(AllSaintsDayEvent)] = (Tips.AllSaints, 1, game => Count(game, EntityIds.LanternGhost) is >= 3 and <= 5),
        [nameof(WaterSpoutEvent)] = (Tips.Waterspout, 1, game => game.Ship.Position.DistanceTo(Outlet) < 3),
        [nameof(WeedInvadeEvent)] = (
            Tips.Weeds,
            1,
            game => Count(game, EntityIds.DeckWeed) + Count(game, EntityIds.DeckMoss) == 1
        ),
        [nameof(AncientEchoEvent)] = (Tips.AncientEcho, 1, _ => PlotManager.Instance.PlotCount is >= 3 and < 8),
        [nameof(SpaceshipCrashEvent)] = (
            Tips.SpaceshipCrash,
            1,
            game => game.All<BaseSpacecraft>().Count(wreck => wreck.isUnBoss) is >= 3 and <= 5
        ),
        [nameof(WildAnimalRiotEvent)] = (
            Tips.AnimalRiot,
            1,
            game => game.All<Entity>().Exists(entity => entity is Hostile or EnemyRope)
        ),
        [nameof(PirateDayEvent)] = (
            Tips.PirateDay,
            1,
            game => Count(game, EntityIds.PirateBoat) + Count(game, EntityIds.PirateRope) == 4
        ),
        [nameof(BacchanalEvent)] = (
            Tips.Bacchanal,
            1,
            game => game.Crew.All(person => person.Communicator.Log.Contains("Not one drop"))
        ),
        [nameof(HolidayPartyEvent)] = (Tips.HolidayParty, 1, game => game.Crew.All(person => person.MoodDegree > 69)),
        [nameof(HailWeatherEvent)] = (Tips.Hail, 1, game => Count(game, EntityIds.Hailstone) == 1),
        [nameof(AuroraEvent)] = (Tips.Aurora, 1, _ => true),
        [nameof(ToxicHazeEvent)] = (Tips.ToxicHaze, 1, _ => true),
        [nameof(ElNinoEvent)] = (Tips.ElNino, 1, game => game.World.worldTemp > 50),
        [nameof(LaNinaEvent)] = (Tips.LaNina, 1, game => game.World.worldTemp < -20),
        [nameof(AcidRainEvent)] = (Tips.AcidRain, 1, _ => true),
    };

    /// <summary>
    /// Where the whirlpool leads, and so where the waterspout must set the ship down. Its X of 20
    /// is below the border at 24, so it lies in the sea. The table above reads it only inside a
    /// lambda, which runs after both fields are set.
    /// </summary>
    private static readonly Vector2 Outlet = new(20, 20);

    /// <summary>
    /// Taken from the table's keys, so a new entry there becomes a test case without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void It_does_what_it_announces(string name)
    {
        // Cells beyond X 24 are grass and the rest is sea, so events that need land have some. The
        // five crew members are what the kidnapping counts from when it expects four.
        using var game = TestGame.SmallSea(crew: 5, cell => cell.X > 24 ? MapUnitType.Grass : MapUnitType.NearSea);
        // The amounts match the table: after a work accident the gold must be above 30 and at most
        // 45, so between 5 and 19 of these 50 are spent. The bread is there to spoil, and the one
        // crop to wither or to grow faster.
        game.With(Resources.Gold, 50).With(Resources.Bread, 3).Sow(Resources.PotatoSeed, 2, 2);
        game.Spawn<Whirlpool>("whirlpool", -25, 0).linkPos = new Vector3(Outlet, 0);
        // The pirate day expects boats and ropes that add up to this same number.
        game.World.enemyNumber = 4;
        if (name == nameof(HailWeatherEvent))
            game.World.Environment.Season = Season.Windstorm;
        game.SetDay(0.95f);
        game.Step(3);
        // Halfway values let a change show in either direction: hypnosia must bring vigor below 1,
        // while uniting must lift it above 94.
        foreach (var person in game.Crew)
            (person.MoodDegree, person.VigorDegree) = (50, 50);
        // Starts from 0, so that the 3 to 7 expected from brainstorming are wholly the event's
        // own.
        TechTreeManager.Instance.Inspiration = 0;

        var (tip, times, holds) = Effects[name];
        // Each firing takes its event by type name from a freshly made schedule, so no state
        // carries over from the previous firing. Blight and food spoilage are fired 40 times
        // before their condition is checked, the rest once.
        for (var i = 0; i < times; i++)
            NewWorldEvents.Create().Find(scheduled => scheduled.GetType().Name == name)!.OnTrigger();
        game.Step(6);

        Assert.True(holds(game));
        // An event marked NoTip passes here whatever tips are shown.
        Assert.True(tip == NoTip || TipPanel.Instance.tips.ContainsKey(tip));
    }

    [Fact]
    public void None_fails_without_crew_crops_constructions_or_land()
    {
        using var game = TestGame.SmallSea();
        // Set before the only person leaves, so the game already counts as over when nobody is
        // aboard.
        MainSceneMenuPanel.Instance.IsGameOver = true;
        // Kept after leaving, because the role events below still need a person to belong to.
        var away = game.Crew[0];
        KidnapEventEffect.OnLeave(away);
        // Copied to a list before the loop, as destroying a part may change the collection that is
        // being walked.
        game.Ship.Shiper.ShipComponents.ToList().ForEach(part => part.DestructImmediate());
        game.Step(2);
        NewWorldEvents.Create().ForEach(scheduled => scheduled.OnTrigger());
        // Goes through the role events of every configured role, each made out to the person who
        // is no longer aboard.
        foreach (
            var pattern in ConfigurationManager.Instance.RoleConfigItems.Values.SelectMany(role => role.roleEvents)
        )
            pattern.For(away).OnTrigger();
        // Opened directly, so these panels must cope with a game that has nobody to show or
        // choose.
        MainSceneMenuPanel.Open<KidnapEventPanel>();
        MainSceneMenuPanel.Open<GetTalentEventPanel>();
        MainSceneMenuPanel.Open<FoundTreasureMapEventPanel>();
        game.Step(5);
        MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        game.Pass(30);
        // Looks for recorded faults, since an error inside a frame may be logged by the game
        // without reaching the test as an exception.
        Assert.Empty(game.TakeFaults());
    }

    [Fact]
    public void What_hangs_over_the_sea_ends_and_leaves_things_as_they_were()
    {
        using var game = TestGame.SmallSea();
        MainSceneMenuPanel.Instance.IsGameOver = true;
        KidnapEventEffect.OnLeave(game.Crew[0]);
        // Kept from before the polar event, to check that the time of day is given back when it
        // ends.
        var daylight = game.World.currentDayTime;
        GameEventController.TriggerEvent<SolarFlareEvent>();
        GameEventController.TriggerEvent<PolarDayNightEvent>();
        GameEventController.TriggerEvent<ToxicHazeEvent>();
        // All three effects run at once. The wait watches only the flare and the polar effect, so
        // the haze must be over by the time both of them are.
        game.PassUntil(
            () => Stage.Find<SolarFlareEventEffect>() is null && Stage.Find<PolarDayNightEventEffect>() is null,
            725
        );
        Assert.False(SolarFlareEventEffect.isOn);
        Assert.Null(Stage.Find<ToxicHazeEventEffect>());
        Assert.Equal(daylight, game.World.currentDayTime, tolerance: 5);

        GameEventController.TriggerEvent<ThunderstormsEvent>();
        game.PassUntil(() => Stage.Find<ThunderstormsEventEffect>() is null, 201);
        Assert.False(game.World.Environment.IsRainy);
    }

    [Fact]
    public void The_schedule_is_whole_and_the_same_after_a_load()
    {
        using var game = TestGame.SmallSea();
        var scheduler = GameEventController.Instance;
        NewWorldEvents.Create().ForEach(scheduler.AddOnlyEvent);
        // Counts the whole schedule, so adding an event to NewWorldEvents or taking one away
        // changes this number.
        Assert.Equal(52, scheduler.GameEvents.Count);
        // The range covers indexes 3 to 7: five visits, one day apart, the earliest a quarter into
        // day 4.
        Assert.Equal(
            [4.25f, 5.25f, 6.25f, 7.25f, 8.25f],
            scheduler.GameEvents[3..8].Select(visit => visit.triggerTime)
        );
        // A new instance is passed in, so the scheduler cannot find the event to remove by
        // reference.
        scheduler.RemoveEvent(new HelloWorldEvent());
        // Day 4.3 is just past the visit due at 4.25, so the merchant must turn up within the 60
        // that follow.
        game.SetDay(4.3f);
        game.PassUntil(() => game.All<WanderingMerchant>().Count == 1, 60);
        // Taken after the merchant has come, so that what is saved is a schedule already under way
        // and not a fresh one.
        var before = Schedule();

        game.SaveAndLoad();
        Assert.Equal(before, Schedule());
        // The controller is asked for again instead of using the variable from before the load.
        // The merchant's index of 1 must have been saved along with the event.
        Assert.Equal(1, GameEventController.Instance.GameEvents.OfType<MerchantEvent>().Single().index);

        // Role and boss events are left out. The rest are compared in order as tuples of type,
        // time and rate, which are equal by value although the load makes new event objects.
        static List<(Type, float, float)> Schedule() =>
            [
                .. GameEventController
                    .Instance.GameEvents.Where(one => one is not (RoleEvent or BossEvent))
                    .Select(one => (one.GetType(), one.triggerTime, one.triggerRate)),
            ];
    }

    [Fact]
    public void Every_role_event_fires_for_its_person_and_can_be_saved()
    {
        using var game = TestGame.SmallSea(crew: 2, cell => cell.X > 24 ? MapUnitType.Grass : MapUnitType.NearSea);
        var (owner, other) = (game.Crew[0], game.Crew[1]);
        var scheduler = GameEventController.Instance;
        // One person gets the events of all roles, so that Fire can find each kind in one
        // scheduler.
        scheduler.AddRoleEvents(
            owner,
            ConfigurationManager.Instance.RoleConfigItems.Values.SelectMany(role => role.roleEvents)
        );
        Assert.Equal(12, scheduler.GameEvents.Count);

        // Summed over both people, so the check holds whichever of them is taught.
        var wits = game.Crew.Sum(person => person.mentality.baseValue);
        Fire<TeachRoleEvent>();
        Assert.Equal(wits + 1, game.Crew.Sum(person => person.mentality.baseValue));
        Fire<FriendRoleEvent>();
        Fire<TreasureRoleEvent>();
        Fire<UpgradeRoleEvent>();
        Fire<FishFeastRoleEvent>();
        Assert.Single(game.All<ProciousSign>());
        Assert.Contains(game.All<EntityResource>(), stack => stack.Config.id == Resources.Scrap);

        // The effect is cut to 5 so that the Pass(6) below outlasts it. Meanwhile health is 80 and
        // strength has 3 extra; afterwards they must be back at 100 and 0.
        Fire<NirvanaRoleEvent>(rebirth => rebirth.effectTime = 5);
        Assert.Equal((80, 3), (owner.Health, owner.strength.tempValue));
        game.Pass(6);
        Assert.Equal((100, 0), (owner.Health, owner.strength.tempValue));

        // Both start from 30, so the ranges below mean a gain of 44 to 50 in health and of 25 to
        // 38 in mood.
        other.Health = other.MoodDegree = 30;
        Fire<CureRoleEvent>();
        Fire<SingSongRoleEvent>();
        game.Pass(40);
        Assert.InRange(other.Health, 74, 80);
        Assert.InRange(other.MoodDegree, 55, 68);

        // Healed fully first, so that any hurt found below comes from the robot war.
        other.Health = 100;
        // A rate of 1 leaves nothing to chance: the owner must come through unhurt and the other
        // must not.
        Fire<RobotWarRoleEvent>(war => war.rate = 1);
        Assert.Equal((false, true), (IsHurt(owner), IsHurt(other)));
        Fire<MalariaRoleEvent>(sickness => sickness.rate = 1);
        Assert.All(game.Crew, person => Assert.True(Has(person, Buffs.Poisoned)));
        Fire<RainGodRoleEvent>();
        Assert.True(game.World.Environment.IsRainy);
        Fire<HunterRoleEvent>();
        Assert.Equal(1, Count(game, EntityIds.PirateRope));
        // Saves with the events in the state that firing left them in; an event that cannot be
        // written or read back would fail here.
        game.SaveAndLoad();

        void Fire<T>(Action<T>? tune = null)
            where T : RoleEvent
        {
            // Demands exactly one armed event of the kind, then lets the caller adjust it before
            // it fires.
            var happening = scheduler.GameEvents.OfType<T>().Single();
            tune?.Invoke(happening);
            happening.OnTrigger();
        }
    }

    [Fact]
    public void An_expelled_person_takes_their_role_events_along_and_leaves_those_of_others()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (stays, leaves) = (game.Crew[0], game.Crew[1]);
        var scheduler = GameEventController.Instance;
        List<RoleEvent> teaching =
        [
            ConfigurationManager
                .Instance.RoleConfigItems.Values.SelectMany(role => role.roleEvents)
                .OfType<TeachRoleEvent>()
                .First(),
        ];
        // The later of two people with one role holds the role's event.
        scheduler.AddRoleEvents(leaves, teaching);
        // Armed last, so the person who stays takes over the event, and expelling the one who had
        // it earlier must not remove it.
        scheduler.AddRoleEvents(stays, teaching);

        // Selecting the person is what makes the "Expel" button act on them.
        PlayerController.SelectorEntity = leaves;
        game.Click("Expel").Pass(3);

        Assert.Equal([stays], scheduler.GameEvents.OfType<TeachRoleEvent>().Select(happening => happening.Role));
        // The cast gives null for events that are not role events, so those never match the person
        // who left.
        Assert.DoesNotContain(scheduler.GameEvents, happening => (happening as RoleEvent)?.Role == leaves);
    }

    [Fact]
    public void Arming_a_role_event_for_a_person_leaves_the_role_record_at_its_offset()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.SetDay(3);
        var patterns = ConfigurationManager
            .Instance.RoleConfigItems.Values.SelectMany(role => role.roleEvents)
            .ToList();
        // ConvertAll copies the numbers at once. A lazy Select would read them again after arming
        // and compare each record with itself.
        var offsets = patterns.ConvertAll(pattern => pattern.triggerTime);
        var scheduler = GameEventController.Instance;
        // Arms all patterns four times, for the two people in turn. If arming wrote the day into
        // the shared record, an offset of 0.5 on day 3 would become 3.5, then 6.5, and drift
        // further each time.
        for (var i = 0; i < 4; i++)
            scheduler.AddRoleEvents(game.Crew[i % 2], patterns);

        Assert.Equal(offsets, patterns.Select(pattern => pattern.triggerTime));
        foreach (var (pattern, offset) in patterns.Zip(offsets))
        {
            // Single also shows that arming again replaces the earlier event of its kind instead
            // of adding another.
            var armed = scheduler.GameEvents.Single(scheduled => scheduled.GetType() == pattern.GetType());
            var day = game.World.currentPeriod + offset;
            // The time is the current day plus the offset plus a wait from the pattern's range. On
            // day 3, an offset of 0.5 and a range of 1 to 2 would allow 4.5 to 5.5. The 0.01 at
            // each end absorbs float rounding.
            Assert.InRange(
                armed.triggerTime,
                day + pattern.triggerIntervalRange.X - 0.01f,
                day + pattern.triggerIntervalRange.Y + 0.01f
            );
        }
    }

    private static int Count(TestGame game, int entityId) =>
        game.All<Entity>().Count(entity => entity.TemplateId == entityId);

    /// <summary>
    /// Goes by the parents in the scene, not by position: something floating right beside the ship
    /// is not aboard.
    /// </summary>
    private static bool IsAboard(Entity entity) => entity.GetInParents<MainShip>() is not null;

    /// <summary>
    /// Anything short of full health counts, so tests that use this need people who start out fully
    /// healed.
    /// </summary>
    private static bool IsHurt(Person person) => person.Health < person.HealthMax;

    private static bool Has(Person person, int buffId) => person.Buffer.FindBuffAll(buffId) is not null;
}
