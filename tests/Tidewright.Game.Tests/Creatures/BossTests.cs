/*
 * Plays bosses from summons to death in a TestGame and checks health, windows, counters and
 * leftovers along the way. The theory hands its road to Summon, which triggers a season's
 * BossEvent or wakes a spawned sleeper, and then AttackUntilOneAppears forces the listed attacks
 * through the triggers that TriggerOf names. The facts cover falling asleep again, the siren's
 * lure, a pending season boss, doubled windows and the road to the ending. Much of what is checked
 * sits in static members such as the managers and MiniMapPanel, so values are read just before the
 * act they are compared with. Entities are looked up anew after SaveAndLoad.
 */
namespace Tidewright.Game.Tests.Creatures;

/// <summary>What holds for every boss, from its summons to its reward.</summary>
public sealed class BossTests
{
    /// <summary>
    /// A row gives the template key, the road for Summon, and one string per attack, whose position
    /// is the attack's number. Names separated by a space are alternatives, and an empty string
    /// keeps the numbering while skipping that attack. For the frost giant, attack 0 may make
    /// ice-cube or drift-ice, and attack 2 must make ice-arrow.
    /// </summary>
    [Theory]
    [InlineData("kraken", "Warm", "tentacle", "water-bolt")]
    [InlineData("frost-giant", "Windstorm", "ice-cube drift-ice", "ice-spike", "ice-arrow")]
    [InlineData("thunderhead", "Tidewright", "storm-bolt", "lightning", "storm-bolt")]
    [InlineData("fire-lord", "TideFall", "fire-ball", "fire-ball", "fire-crystal")]
    [InlineData("siren", "siren-bait", "tentacle", "water-bolt", "water-bolt")]
    [InlineData("elder-tree", "elder-root", "", "sapling", "thorn")]
    [InlineData("roc", "whale-bones", "ice-arrow", "great-wave", "ice-arrow")]
    [InlineData("drowned-captain", "ghost-bell", "bursting-ghost", "ghost", "ghost-tentacle")]
    [InlineData("mermaid-queen", "pearl-throne", "", "", "")]
    [InlineData("star-visitor", "spacecraft", "acid-spit", "", "alien-worm")]
    public void A_boss_comes_fights_is_saved_and_pays_once(string key, string road, params string[] attacks)
    {
        using var game = TestGame.SmallSea(crew: 2, difficulty: DifficultyMode.Hard).Toughen();
        Summon(game, road);
        var boss = Assert.Single(game.AnswerArrival().All<BaseBoss>());
        // BossAlien is the exception in three checks: it gets no hard-mode health, shows no health
        // figures and leaves the ship free to move.
        var hasHolder = boss is not BossAlien;
        // Expected health comes from the template's prototype, not from the spawned boss, so a
        // missing multiplier shows up. A prototype with 1000 would give 1500 here.
        var hardHealth = Template.Named(key).Prototype.Require<Biology>().HealthMax * (hasHolder ? 1.5f : 1);
        Assert.Equal((TestGame.IdOf(key), hardHealth), (boss.TemplateId, boss.Health));
        Assert.Equal(hasHolder, game.Shows($"{hardHealth}/{hardHealth}"));
        Assert.Equal(hasHolder, !MiniMapPanel.isShipMove);

        // Left to itself it attacks, and warns first.
        game.PassUntil(() => boss.SceneObject.Find("Warning")!.IsActive, 40);
        // With the tree off the boss starts nothing by itself, so what appears later can be put
        // down to the trigger that was pulled. The 12 seconds let an attack already begun run its
        // course.
        boss.Require<BehaviourTree>().Enabled = false;
        game.Pass(12);
        foreach (var (kind, made) in attacks.Index())
        {
            // Dropping empty entries turns an empty string into an empty list, which the count
            // check then skips. Without it, Split would return one empty name and pass it to IdOf.
            var ids = made.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(TestGame.IdOf).ToList();
            if (ids.Count > 0)
                AttackUntilOneAppears(game, boss, kind, ids);
        }

        // Its own helpers' blows spare nobody, so they are left to run out first.
        game.Pass(8);
        // The wound makes current health differ from the maximum, so the comparison after the load
        // can tell a restored value from a refilled one.
        boss.OnHurt(500, null);
        var health = boss.Health;
        boss = Assert.Single(game.SaveAndLoad().AnswerArrival().All<BaseBoss>());
        // The maximum must still equal the hard value, which shows that loading does not multiply
        // it a second time: 1000 has to stay 1500 and not become 2250.
        Assert.Equal((hardHealth, health), (boss.HealthMax, boss.Health));
        Assert.False(game.Shows("Victory"));

        // It dies with an attack under way, and its creatures are cleared so that they add no kills.
        foreach (var creature in game.All<Entity>().Where(entity => entity is Hostile or FireCrytal))
            EntityManager.Instance.DestroyEntity(creature);
        boss.Require<Animator>().Trigger(TriggerOf(boss, boss is CloudBoss ? 1 : 0));
        game.Pass(2.2f);
        // These baselines are taken after the other creatures are gone and just before the fatal
        // blow, so the differences checked below belong to the boss alone.
        var (kills, inspiration) = (OccultManager.Instance.killCount, TechTreeManager.Instance.Inspiration);
        var loot = game.All<EntityResource>().Count;
        // Both blows are fatal, and both land before a frame has run. The reward must still come
        // once: a second payment would show as 30 kills and 10 inspiration instead of 15 and 5.
        boss.OnHurt(hardHealth, null);
        boss.OnHurt(hardHealth, null);
        game.Step(5);
        Assert.Equal(
            (kills + 15, inspiration + 5),
            (OccultManager.Instance.killCount, TechTreeManager.Instance.Inspiration)
        );
        Assert.True(game.All<EntityResource>().Count > loot);
        // Only a road that parses as a Season leads to the victory window. The kraken summoned by
        // Warm shows it, while the siren woken through siren-bait does not.
        Assert.Equal(Enum.TryParse<Season>(road, out _), game.Shows("Victory"));
        Assert.Null(MainSceneMenuPanel.GetSubPanel<BossHealthPanel>());
        Assert.True(MiniMapPanel.isShipMove);
        if (boss is BossAlien)
            return;
        // Attack products outlive the boss for a while, so the scene gets 16 seconds before it is
        // searched for leftovers. The strike marks are matched by template among the stage's
        // roots, as the first search goes by entity type.
        game.Pass(16);
        Assert.DoesNotContain(
            game.All<Entity>(),
            entity =>
                entity
                    is BaseBoss
                        or IcePillar
                        or IceBossCore
                        or IcePiton
                        or Tentacle
                        or GhostTentacle
                        or GhostEnemy
                        or Arrow_0
        );
        Assert.DoesNotContain(Stage.Roots, root => root.Template == Template.Named("strike-mark"));
    }

    [Fact]
    public void A_woken_boss_heals_and_sleeps_once_it_is_left_in_peace()
    {
        using var game = TestGame.SmallSea();
        var roc = game.StageBoss<BossBird>("roc", 12, 0);
        var kraken = game.StageBoss<OctopusBoss>("kraken", -12, 0);
        // The wait before the blow shows that the blow restarts the countdown. The roc is still
        // awake 229 seconds after staging because only 119 have passed since it was hurt, and it
        // is gone at 131. Health still 1000 short at 119 shows that it does not mend bit by bit
        // meanwhile.
        game.Pass(110);
        roc.OnHurt(1000, null);
        game.Pass(119);
        Assert.Equal(roc.HealthMax - 1000, roc.Health);
        game.Pass(12);
        Assert.False(roc.Exists());
        Assert.Single(game.All<BossFishBone>());

        // The other boss still bars the way, and one that is merely removed is no victory.
        Assert.False(MiniMapPanel.isShipMove);
        EntityManager.Instance.DestroyEntity(kraken);
        game.Step(3);
        Assert.True(MiniMapPanel.isShipMove);
        Assert.False(game.Shows("Victory"));
    }

    [Fact]
    public void Only_the_crew_killing_the_lure_asks_to_wake_the_siren_and_a_worm_shooting_it_does_not()
    {
        using var game = TestGame.SmallSea();
        var bait = game.Spawn<SirenBossBait>("siren-bait", 9, 0);
        var worm = game.Spawn<FloatingWorm>("floating-worm", 12, 0);
        var spike = game.Spawn<Arrow_0>("worm-spike", 11, 0);
        // Naming the worm as launcher makes the spike a shot of the worm's, so the loop covers
        // both a direct blow and a missile as the attacker.
        spike.Launcher = worm;
        foreach (IAttacker wild in (IAttacker[])[worm, spike])
        {
            bait.OnHurt(bait.HealthMax + 1, wild);
            game.Step(2);
            Assert.False(game.Shows("Wake it"));
        }
        bait.OnHurt(bait.HealthMax + 1, game.Crew[0]);
        game.Step(2);
        Assert.True(game.Shows("Wake it"));
        // A blow greater than its whole health leaves the lure at full health, so asking the
        // question does not use it up.
        Assert.Equal(bait.HealthMax, bait.Health);
    }

    [Fact]
    public void A_siren_killed_before_a_save_still_counts_after_the_load_and_her_lure_comes_back_when_due()
    {
        using var game = TestGame.SmallSea().Toughen();
        // Lures already on the map are removed first, otherwise the later checks for none and then
        // exactly one would count them too.
        game.All<SirenBossBait>().ForEach(bait => EntityManager.Instance.DestroyEntity(bait));
        var siren = game.StageBoss<SirenBoss>("siren", 12, 0);
        // Two fatal blows in a row must still count as one kill.
        siren.OnHurt(siren.HealthMax * 2, null);
        siren.OnHurt(siren.HealthMax * 2, null);
        game.Step(5);
        Assert.False(siren.Exists());
        Assert.Equal(1, AchievementManager.Instance.KillSirenBossCount);
        var world = game.World;
        // The siren's death sets the lure's return 4800 units of game time ahead. Moving dueTime
        // to 5 ahead keeps the wait short while still leaving it unfinished at the save.
        Assert.Equal(world.currentGameTime + 4800, world.sirenBait.dueTime, 0.1f);

        // Most of the wait has gone by when the game is saved.
        world.sirenBait.dueTime = world.currentGameTime + 5;
        game.SaveAndLoad();
        Assert.Equal(1, AchievementManager.Instance.KillSirenBossCount);
        Assert.Empty(game.All<SirenBossBait>());
        game.PassUntil(() => game.All<SirenBossBait>().Count > 0, 10);
        var bait = Assert.Single(game.All<SirenBossBait>());
        Assert.InRange(bait.Position.X, 90, 110);
        // A dueTime of zero means that no return is pending. It is read through game.World because
        // the local variable was taken before the load.
        Assert.Equal(0, game.World.sirenBait.dueTime);
    }

    [Fact]
    public void A_season_boss_whose_warning_came_before_a_save_still_comes_after_the_load()
    {
        using var game = TestGame.SmallSea();
        game.World.SeasonIndex = (int)Season.Warm;
        new BossEvent { season = Season.Warm }.OnTrigger();
        game.Pass(20);
        // OnTrigger is not called again after the load, so the kraken can come only from what the
        // save kept of the event.
        game.SaveAndLoad().PassUntil(() => game.All<BaseBoss>().Count > 0, 40);
        Assert.Equal(TestGame.IdOf("kraken"), Assert.Single(game.All<BaseBoss>()).TemplateId);
    }

    [Fact]
    public void Two_windows_wake_one_boss_and_none_wakes_it_in_the_tutorial()
    {
        using var game = TestGame.SmallSea();
        var bell = game.Spawn<BossGhostNest>("ghost-bell", 9, 0);
        bell.Exploit();
        bell.Exploit();
        // IsDoing is static, so it has to be set back to false before the button can be used, and
        // so that it does not stay set for later tests.
        TutorialManager.IsDoing = true;
        game.Step(2);
        Assert.False(game.Control("Wake it").IsInteractable);
        TutorialManager.IsDoing = false;
        game.Step(2);
        // Exploit ran twice, so the button is clicked twice. One BossGhost and no button left show
        // that the second request neither wakes another boss nor stays open.
        game.Click("Wake it").Click("Wake it");
        Assert.Single(game.All<BossGhost>());
        Assert.False(game.Shows("Wake it"));
    }

    [Fact]
    public void The_signal_the_spacecraft_and_the_visitors_death_lead_to_the_ending()
    {
        using var game = TestGame.Moored(crew: 3).Toughen().With(Resources.EnergyCrystal, 25);
        game.World.Environment.Season = Season.Tidewright;
        game.Click("Very well");
        var tower = game.Spawn<EnergyTowerCore>("energy-tower", 9, -2);
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(tower.Position), 4, false);
        game.OpenMenu(ConnectDeck.Self!, "Go ashore").Click("All ashore", "Close");
        game.PassUntil(() => game.Crew.All(person => person.Place == PersonPlace.Land), 30);
        // Five offers of 5 use up the 25 crystals. A round ends when the tower's energy reaches
        // the running total or when the signal is set, so the last round does not depend on energy
        // being seen at 25.
        for (var offered = 5; offered <= 25; offered += 5)
        {
            game.OpenMenu(tower, "Offer crystals");
            game.PassUntil(() => tower.energy == offered || PlotManager.Instance.isSignal, 90);
        }
        game.Click("Sail on").OpenMenu(ConnectDeck.Self!, "Go ashore").Click("All aboard", "Close");
        game.PassUntil(() => game.Crew.All(person => person.Place == PersonPlace.Ship), 30);

        // Stones fall beside the ship until one is no stone.
        game.World.Environment.Season = Season.TideFall;
        game.Step(2);
        MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        // Which stone turns out to be the spacecraft is not fixed, so up to 60 are dropped, 5
        // seconds apart, and the loop stops at the first BaseSpacecraft.
        for (var stone = 0; stone < 60 && game.All<BaseSpacecraft>().Count == 0; stone++)
        {
            game.Spawn<FallingStone>("falling-stone", -1, -5);
            game.Pass(5);
        }

        // The crash's waves wash the ship off, so it is laid alongside once they have died down.
        game.Pass(15);
        var wreck = game.All<BaseSpacecraft>()[0];
        game.Ship.Position = wreck.Position + new Vector2(0, 4);
        game.Run(1);
        game.Click("Gather").ClickWorld(wreck.Position);
        game.PassUntil(() => game.All<BossAlien>().Count > 0, 90);
        var visitor = game.AnswerArrival().All<BossAlien>()[0];
        Assert.False(PlotManager.Instance.isSignal);

        // The towers of a real ship would have done the rest.
        visitor.Health = 100;
        game.Click("Attack").ClickWorld(visitor.Position);
        game.PassUntil(() => !visitor.Exists(), 90);
        game.Click("Read the ending").Run(1);
        Assert.True(PlotManager.Instance.isOverAlien);
        Assert.Equal(1, AchievementManager.Instance.IsEnding_1);
        Assert.True(game.Shows("The Sea Is Ours"));
    }

    /// <summary>
    /// The siren has trigger names of her own, so her attack 1 is isAttack and her attack 2 is
    /// isAttack1. For the others the number is simply appended, as in isAttack2. A siren number
    /// above 2 would run off the array.
    /// </summary>
    private static string TriggerOf(BaseBoss boss, int kind) =>
        boss is SirenBoss ? new[] { "isHide", "isAttack", "isAttack1" }[kind] : $"isAttack{kind}";

    private static void Summon(TestGame game, string road)
    {
        if (Enum.TryParse<Season>(road, out var season))
        {
            game.World.Environment.Season = season;
            game.Step();
            // A BossEvent already in the controller's list is preferred, and a fresh one for the
            // season is used only when the list holds none.
            GameEventController
                .Instance.GameEvents.OfType<BossEvent>()
                .DefaultIfEmpty(new BossEvent { season = season })
                .First()
                .OnTrigger();
            game.PassUntil(() => game.All<BaseBoss>().Count > 0, 50);
            return;
        }
        var sleeper = game.Spawn<Entity>(road, 8, 0);
        // The signal is set whichever sleeper was spawned. The two calls after it depend on the
        // interfaces it implements, and a failed cast just skips its call.
        PlotManager.Instance.isSignal = true;
        (sleeper as IExploitable)?.Exploit();
        (sleeper as IAttacked)?.OnHurt(1000, null);
        if (sleeper is TreeRoot root)
        {
            root.lifeRate = 2;
            game.Step();
            // The root is harvested twice on purpose: the caller's Assert.Single would fail if
            // that brought two bosses.
            PlantManager.Instance.HarvestPlant(root);
            PlantManager.Instance.HarvestPlant(root);
        }
        game.Step(2);
        if (sleeper is not BaseSpacecraft)
            game.Click("Wake it");
        Assert.False(sleeper.Exists());
    }

    // The ice field may come up empty, so an attack is tried a few times. Ice that will melt is in no registry.
    private static void AttackUntilOneAppears(TestGame game, BaseBoss boss, int kind, List<int> ids)
    {
        List<Entity> Present() =>
            [
                .. Stage
                    .Roots.SelectMany(root => root.GetAllInChildren<Entity>())
                    .Where(entity => ids.Contains(entity.TemplateId)),
            ];
        for (var tries = 0; tries < 3; tries++)
        {
            // Health is refilled on each try so that losses do not add up over the attacks. What
            // exists 1.5 seconds after the trigger becomes the baseline, so leftovers of an
            // earlier attack are not taken for a result.
            boss.Health = boss.HealthMax;
            boss.Require<Animator>().Trigger(TriggerOf(boss, kind));
            game.Pass(1.5f);
            var before = Present();
            for (var waited = 0f; waited < 4; waited += 0.2f)
            {
                game.Pass(0.2f);
                if (!Present().Except(before).Any())
                    continue;
                // Once something new is seen, 10 seconds let the attack play out before the caller
                // triggers the next one.
                game.Pass(10);
                return;
            }
        }
        Assert.Fail($"Attack {kind} of {boss.Title} made nothing.");
    }
}
