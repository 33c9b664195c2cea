/*
 * Holds one table each for talents, germs and items, mapping a key to the steps that bring out its
 * effect and check it. Keys joins the three tables and feeds a single theory, so a new entry is
 * tested without further code. For each key the theory builds a fresh game with two people, gives
 * the first one the talent or adds the germ, and runs the entry on a Scene. Scene wraps the game
 * with the actions and checks that the entries share; items are not handed out beforehand but used
 * or worn by their own entries.
 */
namespace Tidewright.Game.Tests.Crew;

/// <summary>Each talent, germ and item is given its occasion, and must be seen to do what its text promises.</summary>
public sealed class TraitTableTests
{
    /// <summary>
    /// The keys are the guids of the talent records. Entries run after the talent has been given,
    /// with health, mood and satiation at 50.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> Talents = new()
    {
        ["green-fingers"] = s =>
        {
            // Makes the effect certain, so that one harvest is enough to show it.
            s.Talent<GardenerTalent>().rate = 1;
            s.Do(new MyHarvestTask(s.Game.Sow(Resources.PotatoSeed, 1, 2)));
            s.Has(Buffs.Fast);
        },
        ["slow-sipper"] = s =>
        {
            s.Game.With(Resources.Water, 1).Pass(1);
            // The expected change is worked out before the drink is taken, so it is half of the
            // normal speed and not of the slowed one.
            s.Changes(
                () => s.Person.moveSpeed.tempValue,
                -s.Person.MoveSpeed / 2,
                () => s.Do(new MyDrinkTask(s.Person))
            );
            // The slowness must also wear off, leaving no lasting change in speed.
            s.Game.PassUntil(() => s.Person.moveSpeed.tempValue == 0, 31);
        },
        ["golden-touch"] = s =>
        {
            s.Talent<MidasTouchEffect>().gold.dropRate = 1;
            s.Do(new MyHarvestTask(s.Game.Keep("cat", 1, 1).Require<Pet>()));
            // The gold may lie about or be in the store, so it is counted wherever it is.
            Assert.InRange(s.Game.Anywhere(Resources.Gold), 2, 3);
        },
        ["early-bird"] = s =>
        {
            s.Person.VigorDegree = 90;
            s.Do(new MySleepTask(s.Person));
            s.Has(Buffs.Refreshed);
        },
        ["thin-skinned"] = s => s.Changes(() => s.Person.Health, -10, () => s.Person.OnHurt(8, null)),
        ["defiant"] = s =>
            s.Changes(() => s.Person.MoodDegree, 4, () => Array.ForEach([4, 5], hit => s.Person.OnHurt(hit, null))),
        ["indigestion"] = s => s.Changes(() => s.Person.SatiationDegree, 0.75f * Scene.Filling(Resources.Bread), s.Eat),
        ["bloodthirsty"] = s => s.Changes(() => s.Person.Health, s.Person.Strength, s.Strike),
        ["storm-blood"] = s => s.Repeat(s.Strike, until: s.Any<Lightning>),
        ["butterfingers"] = s =>
        {
            // The armour goes on first, so a stock of 1 later means that it has slipped off and
            // gone back to the store.
            s.Wear(Resources.SteelArmour);
            s.Repeat(s.Strike, until: () => s.Game.Stock(Resources.SteelArmour) == 1);
        },
        ["sun-fed"] = s => s.Drifts(() => s.Person.MoodDegree, 0.02f),
        ["quick-healer"] = s => s.Drifts(() => s.Person.Health, 0.05f),
        ["hay-fever"] = s =>
        {
            s.Game.World.Environment.IsFallFlower = true;
            s.Drifts(() => s.Person.MoodDegree, -0.08f);
        },
        ["crowd-shy"] = s =>
        {
            // Two people are within the normal limit, so the mood must hold. Lowering the limit to
            // 1 makes the same two a crowd.
            s.Drifts(() => s.Person.MoodDegree, 0);
            s.Talent<SocialPhobiaTalent>().roleCountMax = 1;
            s.Drifts(() => s.Person.MoodDegree, -0.03f);
        },
        ["accountant"] = s => s.Turn(() => s.Game.Anywhere(Resources.Gold) > 0),
        ["chef"] = s =>
            s.Turn(() => s.Game.All<EntityResource>().Exists(dish => dish.Config.foodTag == FoodTag.Cuisine)),
        ["artist"] = s => s.Changes(() => DecorateManager.Instance.AestheticRate, 0.5f, () => s.Turn(() => true)),
        ["forgetful"] = s =>
        {
            var job = s.Game.Order(new MyWorkTask(s.Game.Place<WoodenDummy>("training-dummy", 1, 2)), s.Person);
            // Lets the job get under way, so that its end can be put down to the talent's turn.
            s.Game.Pass(3);
            s.Turn(() => job.IsEnded);
        },
        ["crop-wrecker"] = s =>
        {
            var crop = s.Game.Sow(Resources.PotatoSeed, 1, 2);
            // The talent's turn must destroy the crop that was just sown.
            s.Turn(() => !crop.Exists());
        },
        ["vandal"] = s =>
        {
            s.Person.MoodDegree = 25;
            s.Turn(() =>
                s.Game.All<Construction>().Exists(built => built.ConstructionState == ConstructionState.Damage)
            );
        },
        ["cursed"] = s =>
        {
            s.Game.SetDay(12.9f);
            // Counts the entities made from the template named in the effect's own info, and wants
            // exactly two.
            s.Turn(() =>
                s.Game.All<Entity>().Count(dead => dead.TemplateId == s.Talent<DieCurseEffect>().info.id) == 2
            );
        },
        ["eats-anything"] = s =>
        {
            s.Game.With(Resources.Wood, 5);
            // Between 1 and 3 of the 5 pieces of wood must have been eaten.
            s.Turn(() => s.Game.Stock(Resources.Wood) is >= 2 and <= 4);
        },
        ["master-angler"] = s =>
            s.Turn(() => s.Game.Ship.SceneObject.GetAllInChildren<Entity>().OfType<IFishable>().Any()),
        ["irritable"] = s => s.Turn(() => s.Mate.Health < 100 && s.Mate.Communicator.FindRelation(s.Person) == -1),
        ["liar"] = s => s.Turn(() => s.Game.Crew.All(person => person.Buffer.FindBuff(Buffs.Afraid) is not null)),
        ["poisoner"] = s => s.Turn(() => s.Anyone(Buffs.Poisoned)),
        ["restless"] = s => s.Turn(() => s.Anyone(Buffs.Dispirited)),
        ["seasick"] = s => s.Turn(() => s.Anyone(Buffs.Dispirited)),
        ["jonah"] = s => s.Turn(() => s.Game.All<Entity>().Exists(wave => wave.TemplateId == EntityIds.Wave)),
        ["rainmaker"] = s =>
            s.Turn(() =>
                s.Any<Lightning>()
                && s.Game.World.Environment is { IsWind: true } or { IsRainy: true } or { IsSnow: true }
            ),
        ["treasure-hunter"] = s => s.Turn(s.Any<ProciousSign>),
    };

    /// <summary>
    /// These entries run with the germ already added through GermManager. Some wait for its effect
    /// in game time, others set its rate to 1 first.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> Germs = new()
    {
        ["tumour"] = s => s.Game.PassUntil(() => s.Anyone(Buffs.Dispirited), 400),
        ["plastic-germ"] = s =>
        {
            s.Germ<PlasticGerm>().rate = 1;
            // Adds up the health of both people: the pair must lose 2 in all, and two pieces of
            // plastic must appear.
            s.Changes(() => s.Person.Health + s.Mate.Health, -2, () => s.Game.Pass(1.5f));
            Assert.Equal(2, s.Game.Anywhere(Resources.Plastic));
        },
        ["neurotoxin"] = s =>
        {
            s.Germ<NeurotoxinGerm>().attackRate = 1;
            // It is the other person's opinion of the first that must drop below zero.
            s.Game.PassUntil(() => s.Mate.Communicator.FindRelation(s.Person) < 0, 2);
        },
        ["heat-germ"] = s => s.Game.PassUntil(() => s.Anyone(Buffs.Hot), 260),
        ["immune-cells"] = s =>
        {
            // Ends when the poison is gone straight after being added. The second loop ends when
            // it has taken hold, so together they show that the defence works only some of the
            // time.
            s.Repeat(
                () => s.Person.Buffer.AddBuff(Buffs.Poisoned),
                until: () => s.Person.Buffer.FindBuffAll(Buffs.Poisoned) is null
            );
            s.Repeat(
                () => s.Person.Buffer.AddBuff(Buffs.Poisoned),
                until: () => s.Person.Buffer.FindBuffAll(Buffs.Poisoned) is not null
            );
            s.Game.Pass(10);
            Assert.InRange(s.Person.Buffer.FindBuff(Buffs.Poisoned)!.buffTimer, 18, 21);
        },
        ["green-algae"] = s => s.Drifts(() => s.Person.MoodDegree, 0.03f),
        ["alkaloid"] = s => s.Game.PassUntil(() => s.Anyone(Buffs.Elated), 100),
        ["cyber-psychosis"] = s =>
        {
            // The mood falls only because something is worn: -0.04 over 5 units of time makes
            // -0.2.
            s.Wear(Resources.SteelArmour);
            s.Drifts(() => s.Person.MoodDegree, -0.04f);
        },
        ["gut-rot"] = s => s.Repeat(s.Eat, until: () => s.Anyone(Buffs.Poisoned)),
    };

    private static readonly Dictionary<string, Action<Scene>> Items = new()
    {
        ["book"] = s =>
        {
            // A book teaches only by chance, so a new one is used each time until the panel for a
            // gained talent appears.
            s.Repeat(s.Use, until: () => MainSceneMenuPanel.Instance.GetInChildren<GetTalentTipPanel>() is not null);
            s.Game.Step(2);
            // Single also checks that the reader came away with just one buff, whose title must be
            // on screen.
            Assert.True(s.Game.Shows(s.Person.Buffer.Buffs.Single().buffConfig.title));
        },
        ["blueprint"] = s => s.Changes(() => s.Person.Mentality, 0.5f, s.Use),
        ["medicine"] = s =>
        {
            // One ailment, one benefit and one talent are given together; the medicine must remove
            // the first and leave the other two in their order.
            Array.ForEach(["poisoned", "fast", "coward"], key => s.Game.Give(s.Person, key));
            s.Use();
            s.Game.Step();
            Assert.Equal(["fast", "coward"], s.Person.Buffer.Buffs.Select(buff => buff.buffConfig.guid));
        },
        ["tonic"] = s =>
        {
            s.Use();
            s.Has(Buffs.Refreshed);
        },
        ["ice-heart"] = s =>
        {
            s.Wear(s.Item);
            // The count is taken straight after each hit, so a single burst must make all 13
            // arrows.
            s.Repeat(() => s.Person.OnHurt(1, null), until: () => s.Game.All<Arrow_0>().Count == 13);
        },
    };

    public static TheoryData<string> Keys => [.. Talents.Keys, .. Germs.Keys, .. Items.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void ItDoesWhatItPromises(string key)
    {
        // Cells beyond X 20 are grass and the rest is near sea, so there is some land at a
        // distance from the ship.
        using var game = TestGame.SmallSea(crew: 2, cell => cell.X > 20 ? MapUnitType.Grass : MapUnitType.NearSea);
        game.SetDay(0.2f);
        // Stops chance talk, which would shift the moods and relations that many entries measure.
        foreach (var person in game.Crew)
            person.Communicator.rate = person.Communicator.tryRate = 0;
        // Health, mood and satiation then start at 50, which leaves room to measure both gains and
        // losses.
        var scene = new Scene(game, key);
        (scene.Person.Health, scene.Person.MoodDegree, scene.Person.SatiationDegree) = (50, 50, 50);
        if (Talents.ContainsKey(key))
            game.Give(scene.Person, key);
        if (Germs.ContainsKey(key))
            GermManager.Instance.AddGerm(scene.GermRecord);
        (Talents.GetValueOrDefault(key) ?? Germs.GetValueOrDefault(key) ?? Items[key])(scene);
    }

    private sealed record Scene(TestGame Game, string Key)
    {
        public Person Person => Game.Crew[0];
        public Person Mate => Game.Crew[1];
        public GermConfig GermRecord => GermManager.Instance.GermConfigs.Single(germ => germ.guid == Key);
        public int Item => Goods.Values.Single(goods => goods.guid == Key).id;
        /// <summary>
        /// Single throws unless the person has exactly one talent, so entries that use it must not
        /// add a second; ordinary buffs do not matter.
        /// </summary>
        private BuffItem Carried => Person.Buffer.Buffs.Single(buff => buff.IsTalent);
        private static IReadOnlyDictionary<int, EntityResourceConfigItem> Goods =>
            ConfigurationManager.Instance.EntityResourceConfigItems;

        /// <summary>
        /// Adds up the satiation of all effects of a food. The indigestion entry expects three
        /// quarters of this sum.
        /// </summary>
        public static float Filling(int food) =>
            Goods[food].effects.OfType<EffectPersonValue>().Sum(effect => effect.satiation);

        /// <summary>
        /// Gives the effect object in the talent's config, already cast, so that an entry can set
        /// its rate or limits; a wrong type throws.
        /// </summary>
        public T Talent<T>()
            where T : BuffEffect => (T)Carried.buffConfig.buffEffect;

        public T Germ<T>()
            where T : GermsUnit => (T)GermRecord.germsUnit;

        /// <summary>
        /// Orders the task for the first person, runs it to its end and insists that it succeeded,
        /// so that a failed job is not mistaken for a missing effect.
        /// </summary>
        public void Do(AITask task) => Assert.Equal(TaskState.succeed, Game.Finish(Game.Order(task, Person)));

        public void Eat() => Person.Eat(Game.InHand(Person, Resources.Bread));

        public void Use() => Person.OnUsed(Game.InHand(Person, Item), isSound: true);

        public void Wear(int goods) => Person.WearEquip(Game.InHand(Person, goods));

        public void Strike()
        {
            // Restores the victim before each blow, so that many strikes in a row do not wear it
            // down.
            Mate.Health = Mate.HealthMax;
            Person.Attack(Mate);
        }

        public bool Any<T>() => Game.All<T>().Count > 0;

        public bool Anyone(int buff) => Game.Crew.Any(person => person.Buffer.FindBuffAll(buff) is not null);

        public void Has(int buff) => Assert.NotNull(Person.Buffer.FindBuffAll(buff));

        /// <summary>
        /// Reads the value before and after the action and compares the difference, not the end
        /// value, so entries need not know where it started.
        /// </summary>
        public void Changes(Func<float> value, float by, Action act)
        {
            var before = value();
            act();
            Assert.Equal(by, value() - before, tolerance: 0.02f);
        }

        /// <summary>
        /// Measures over 5 units of time to make slow changes stand out: -0.08 each becomes -0.4 in
        /// all, well beyond the tolerance of 0.02.
        /// </summary>
        public void Drifts(Func<float> value, float perSecond) => Changes(value, 5 * perSecond, () => Game.Pass(5));

        /// <summary>For what happens only by chance.</summary>
        public void Repeat(Action act, Func<bool> until)
        {
            for (var tries = 0; tries < 100; tries++)
            {
                // Acts before it looks, so the action happens at least once. After 100 tries
                // without success the test fails.
                act();
                if (until())
                    return;
            }
            Assert.Fail("It never happened.");
        }

        /// <summary>Brings a timed talent to its turn, and waits for what comes of it.</summary>
        public void Turn(Func<bool> isSeen)
        {
            // With the chance at 1 and the timer full, the turn is due at once.
            var timed = Talent<TalentTimerEffect>();
            (timed.rate, Carried.timer) = (1, timed.timeMax);
            // The timer must have dropped below its maximum before isSeen is asked, so something
            // that was already true cannot pass for the talent's work.
            Game.PassUntil(() => Carried.timer < timed.timeMax && isSeen(), 30);
        }
    }
}
