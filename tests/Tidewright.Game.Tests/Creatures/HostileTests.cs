/*
 * Plays the game's hostile creatures in small simulated seas and checks how they find prey,
 * strike, die, drop loot and survive a save. Most tests take their scene from Arena, which fixes
 * terrain, hour and season, and some freeze the crew member through Dummy so that a victim cannot
 * interfere. A test then sets health, timers or positions directly, advances the game with Step,
 * Pass or PassUntil, and reads the outcome from the live entities. Objects have to be looked up
 * again after SaveAndLoad. Each game belongs to one test, or to one frame length within it, and is
 * disposed there.
 */
namespace Tidewright.Game.Tests.Creatures;

public sealed class HostileTests
{
    /// <summary>
    /// Serves both as health that outlasts a test and as damage that kills in one blow, so it has
    /// to stay far above any creature's normal health.
    /// </summary>
    private const float Sturdy = 100_000;

    /// <summary>Each hostile with its season, whether it needs land, whether it must be provoked, and what its death counts.</summary>
    public static TheoryData<string, Season, bool, bool, int> Hostiles =>
        new()
        {
            { "sea-wolf", Season.Warm, false, false, 2 },
            { "shark", Season.Warm, false, false, 0 },
            { "floating-worm", Season.Warm, false, false, 0 },
            { "flyer", Season.Warm, false, false, 1 },
            { "eye-monster", Season.Warm, false, false, 1 },
            { "warlock", Season.Warm, false, false, 1 },
            { "energy-spore", Season.Warm, false, false, 0 },
            { "ice-moth", Season.Warm, false, false, 1 },
            { "alien-worm", Season.Warm, false, false, 1 },
            { "ghost", Season.Warm, false, false, 1 },
            { "pirate-boat", Season.Warm, false, false, 1 },
            { "pirate-rope", Season.Warm, false, false, 1 },
            { "spider-rope", Season.Warm, false, false, 0 },
            { "parasite-nest", Season.Warm, true, false, 1 },
            { "beetle", Season.Warm, true, false, 1 },
            { "bone-spear", Season.Warm, true, false, 1 },
            { "stone-beetle", Season.Warm, true, false, 1 },
            { "spider", Season.Warm, true, false, 0 },
            { "spitting-spider", Season.Warm, true, false, 0 },
            { "ice-worm", Season.Warm, true, false, 0 },
            { "merman", Season.Warm, true, true, 0 },
            { "ice-bee", Season.Windstorm, true, true, 0 },
            { "walrus", Season.Windstorm, true, true, 0 },
            { "beaver", Season.Tidewright, true, true, 0 },
        };

    /// <summary>
    /// Takes each row of Hostiles through a whole encounter: arrival, first harm to the prey,
    /// death, loot and kill count. The encounter is repeated with a fresh game at 1/60 s and at
    /// LongFrame, so behaviour that only works with short frames fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hostiles))]
    public void A_hostile_finds_its_prey_hurts_it_and_dies_once_at_any_speed(
        string key,
        Season season,
        bool isOnLand,
        bool mustBeProvoked,
        int kills
    )
    {
        foreach (var frame in (float[])[1f / 60, TestGame.LongFrame])
        {
            using var game = Arena(isOnLand, season);
            var prey = Dummy(game);
            // The two rope keys name a way of arriving and not a creature. They come from
            // EnemyRope's own factories, while every other key is spawned two units from the prey.
            var source = key.EndsWith("rope")
                ? (key == "pirate-rope" ? EnemyRope.OnCreate_Pirate() : EnemyRope.OnCreate_Spider())!
                : Beside(game, prey, key);
            // These creatures do not start a fight. One point of damage with the prey named as
            // attacker gives them a target, and the cast requires that such a creature implements
            // IAttacked.
            if (mustBeProvoked)
                ((IAttacked)source).OnHurt(1, prey);
            // The flag is set by the event, so the loop below can stop on the frame in which the
            // prey is first hurt.
            var isHurt = false;
            prey.OnHurtEvent += (_, _) => isHurt = true;

            // The eye shoots at the ship, whatever stands in the way.
            for (var time = 0f; !isHurt && !(source is EyeMonster && game.All<Arrow_0>().Count > 0); time += frame)
            {
                // The limit is in simulated seconds, because time grows by the frame length. Both
                // passes therefore get the same 40 s, though the long frames need fewer steps.
                Assert.True(time < 40, $"{key} did no harm at {frame} s a frame");
                game.Step(1, frame);
            }

            // A rope is not a Hostile, so the cast gives null and the creature that came down it
            // is taken from the game instead.
            var hostile = source as Hostile ?? game.All<Hostile>()[0];
            var loot = hostile.Require<ResourceDrop>();
            // The number of possible stacks is read before death and is the upper bound for drops
            // below. Loot may be partly left to chance, but at least one stack has to fall.
            var (drops, stacks) = (0, loot.dropItems.Count);
            loot.onDroped += _ => drops++;
            hostile.OnHurt(Sturdy, null);
            // The second deadly blow lands before any frame has passed. It must not count the kill
            // twice, which the exact comparison with kills below would show.
            hostile.OnHurt(Sturdy, null);
            game.Step(10, frame);
            Assert.False(hostile.Exists());
            Assert.InRange(drops, 1, stacks);
            Assert.Equal(kills, game.Kills);
        }
    }

    /// <summary>
    /// Uses numbers without rounding error: 1/16 is exact in binary, so eight frames add up to
    /// precisely the 0.5 s interval. The 64 frames make 4 s, room for eight blows at most, and the
    /// range allows one to be missing.
    /// </summary>
    [Fact]
    public void A_timer_that_lands_exactly_on_the_interval_still_strikes()
    {
        using var game = Arena(isOnLand: true);
        var prey = Dummy(game);
        // With an attack range of 10 and a start two units away, the beetle is in reach from the
        // first frame, so walking costs it no blows.
        var beetle = (Beetle)Beside(game, prey, "beetle");
        (beetle.interval, beetle.attackRange) = (0.5f, 10);
        beetle.Health = beetle.HealthMax = Sturdy;
        var blows = 0;
        prey.OnHurtEvent += (_, _) => blows++;
        game.Step(16 * 4, 1f / 16);
        Assert.InRange(blows, 7, 8);
    }

    /// <summary>
    /// No frame is stepped in this test, so both the refused damage and the warlock's jump have to
    /// happen inside OnHurt itself.
    /// </summary>
    [Fact]
    public void Lurkers_cannot_be_hurt_under_water_and_a_warlock_blinks_away()
    {
        using var game = Arena(isOnLand: false);
        foreach (var key in (string[])["sea-wolf", "floating-worm"])
        {
            var lurker = game.Spawn<Hostile>(key, 18, 0);
            lurker.OnHurt(30, null);
            Assert.Equal(lurker.HealthMax, lurker.Health);
        }
        var warlock = game.Spawn<Warlock>("warlock", 15, 15);
        var stood = warlock.Position;
        warlock.OnHurt(30, null);
        // The jump is expected to be 5 to 9 units long, and the extra 0.01 at each end absorbs
        // float rounding.
        Assert.InRange(warlock.Position.DistanceTo(stood), 4.99f, 9.01f);
    }

    /// <summary>
    /// Measures the simulated time a shark needs to get from 10 health back to full after being put
    /// 13 units from its den. Both frame lengths have to give about 12 s, so healing tied to the
    /// number of frames would fall outside the range.
    /// </summary>
    [Fact]
    public void A_shark_that_strays_swims_home_and_heals_as_fast_at_any_frame_rate()
    {
        // Select is lazy, so each simulation runs when Assert.All asks for its result, and its
        // game is disposed before the value is returned.
        var seconds = ((float[])[1f / 60, TestGame.LongFrame]).Select(frame =>
        {
            using var game = Arena(isOnLand: false);
            var den = game.Spawn<EnemyNest>("shark-den", 20, 20);
            game.Step(2);
            var shark = Assert.Single(game.All<Shark>());
            (shark.Position, shark.Health) = (den.Position + new Vector2(13, 0), 10);
            var time = 0f;
            // The cap of 60 s ends the loop if the shark never heals, and the range check then
            // fails instead of the test hanging.
            for (; shark.Health < shark.HealthMax && time < 60; time += frame)
                game.Step(1, frame);
            return time;
        });
        Assert.All(seconds, time => Assert.InRange(time, 11.5f, 12.5f));
    }

    [Fact]
    public void Mermen_defend_each_other_hide_by_night_and_come_out_again()
    {
        using var game = Arena(isOnLand: true);
        game.Spawn<MermanNest>("merman-nest", 15, 15);
        game.Step(3);
        var mermen = game.All<Islander>();
        mermen[0].OnHurt(1, game.Crew[0]);
        // Only the first merman was hurt, yet both must aim at the attacker. The two-element list
        // also proves that the nest brought out exactly two.
        Assert.Equal([game.Crew[0], game.Crew[0]], mermen.Select(merman => merman.AttackTarget));

        // The fraction is the time of day: 0.95 is late on the first day and 1.3 is the next day
        // at the hour Arena uses. The same merman objects are checked both times, so they have to
        // be hidden and shown again, not replaced.
        game.SetDay(0.95f);
        game.Step(3);
        Assert.All(mermen, merman => Assert.False(merman.SpawnItem!.IsShow));
        game.SetDay(1.3f);
        game.Step(3);
        Assert.All(mermen, merman => Assert.True(merman.SpawnItem!.IsShow));
    }

    /// <summary>
    /// Saves with four threats at different stages: a pirate already aboard, a spider whose rope
    /// has just been created, a parasite attached to a person and a sea wolf near the ship. After
    /// the load each has to go on from where it was.
    /// </summary>
    [Fact]
    public void Raiders_boarders_and_parasites_carry_on_after_a_load()
    {
        using var game = Arena(isOnLand: false);
        EnemyRope.OnCreate_Pirate();
        game.PassUntil(() => game.All<Pirate>().Count == 1, 10);
        EnemyRope.OnCreate_Spider();
        game.Spawn<SoftParasite>("parasite", 0, 0).Attach(game.Crew[0]);
        game.Spawn<SeaWolfFish>("sea-wolf", 20, 0);
        game.Step(2);

        game.SaveAndLoad();
        Assert.Equal(Chaser.State.Follow, Assert.Single(game.All<SeaWolfFish>()).state);
        var pirate = Assert.Single(game.All<Pirate>());
        Assert.True(pirate.IsGoShip && MainShip.CheckOnShip(pirate.Position));
        // Attachment is checked through the scene tree: the parasite's parent has to be the scene
        // object of the crew member who exists after the load.
        Assert.Equal(game.Crew[0].SceneObject, Assert.Single(game.All<SoftParasite>()).SceneObject.Parent);
        // Keeps the person from acting while the spider is still on its way down.
        Dummy(game);
        game.PassUntil(() => game.All<EnemyRope>().Count == 0, 10);
        Assert.True(Assert.Single(game.All<Spider_2>()).IsGoShip);
    }

    [Fact]
    public void A_pirate_boat_hooks_the_ship_and_lies_to_beside_it()
    {
        using var game = Arena(isOnLand: false).Toughen();
        var boat = game.Spawn<BoatPirate>("pirate-boat", 14, 0);
        boat.Health = boat.HealthMax = Sturdy;
        game.Pass(30);
        var gap = boat.Position.DistanceTo(game.Ship.Position);
        // The boat has to stop within the last two units of its attack range, close enough to
        // reach the ship but without touching it.
        Assert.InRange(gap, boat.attackRange - 2, boat.attackRange);
        Assert.False(MainShip.CheckOnShip(boat.Position));

        // Sailing off only tightens the line.
        game.Ship.Position += new Vector2(-6, 0);
        game.Pass(20);
        Assert.InRange(boat.Position.DistanceTo(game.Ship.Position), boat.attackRange - 2, boat.attackRange);
    }

    [Fact]
    public void A_wreck_sends_a_pirate_for_each_lingerer_but_not_in_the_first_days()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var wreck = game.Spawn<ShipWreck>("shipwreck", 7, 0);
        game.Step();
        Assert.InRange(game.All<DepthBomb>().Count, 5, 9);
        // The wreck arrives with mines around it. They are removed so that they play no part in
        // the rest of the test.
        game.All<DepthBomb>().ForEach(mine => EntityManager.Instance.DestroyEntity(mine));
        wreck.attackTimeMax = 2;
        // Three seconds is longer than the attack time of 2 just set, so it is the early date and
        // not the timer that holds the raid back.
        game.Pass(3);
        Assert.Empty(game.All<EnemyRope>());

        game.SetDay(11.3f);
        game.Step(2);
        Assert.True(game.Shows("The wreck is watched"));
        game.Press(Key.Escape);
        game.PassUntil(() => game.All<EnemyRope>().Count > 0, 3);
        // One rope is expected for each of the two crew members created above.
        Assert.Equal(2, game.All<EnemyRope>().Count);
    }

    [Fact]
    public void Laying_a_ghost_cheers_its_person_and_one_without_a_crew_dies_quietly()
    {
        using var game = Arena(isOnLand: false);
        var person = game.Crew[0];
        Ghost.CreateGhost(person, out var ghost);
        Assert.Equal(1, person.GhostCount);
        (person.MoodDegree, ghost.Health) = (50, 0);
        game.Step(2);
        Assert.Equal(0, person.GhostCount);
        Assert.Equal(50 + ghost.mood, person.MoodDegree, 1f);

        // With the list of people empty, the stray ghost has nobody to cheer, and its death still
        // has to run through and remove it.
        PersonManager.Instance.people.Clear();
        var stray = game.Spawn<Ghost>("lantern-ghost", 5, 5);
        stray.Health = 0;
        game.Step(2);
        Assert.False(stray.Exists());
    }

    [Fact]
    public void A_coral_worm_drops_its_loot_once_even_across_a_load_and_grows_back()
    {
        using var game = Arena(isOnLand: false);
        game.Spawn<CoralWorm>("coral-worm", 20, 0).OnHurt(Sturdy, null);
        game.Step(2);
        var stacks = game.All<EntityResource>().Count;
        Assert.NotEqual(0, stacks);
        game.SaveAndLoad();
        // The dead worm is saved as well, since it is found again below. Loading it at zero health
        // must not run its death a second time and add more stacks.
        Assert.Equal(stacks, game.All<EntityResource>().Count);

        var worm = Assert.Single(game.All<CoralWorm>());
        worm.growthTimeMax = 1;
        game.Pass(2);
        Assert.Equal(worm.HealthMax, worm.Health);
    }

    [Fact]
    public void An_alien_worm_bursts_into_thirteen_shots()
    {
        using var game = Arena(isOnLand: false);
        game.Spawn<AlienWorm>("alien-worm", 20, 0).Health = 0;
        game.Step();
        Assert.Equal(13, EntityManager.Instance.Entities.OfType<Arrow_0>().Count());
    }

    /// <summary>
    /// Runs the skill from a caster toward a target nine units above it. The hits must lie 2 and 4
    /// units along that line, although the target has moved sideways before any frame passes.
    /// </summary>
    [Fact]
    public void Chained_hits_stride_along_the_first_aim_and_their_marks_go_with_the_caster()
    {
        using var game = Arena(isOnLand: false);
        var (caster, target) = (game.Spawn<Entity>("target-dummy", 10, 0), game.Spawn<Entity>("target-dummy", 10, 9));
        var (start, markTemplate) = (caster.Position, Template.Named("floe-ripple"));
        List<Vector2> hits = [];
        caster.StartRoutine(
            SkillTemplate.ChainArrows(caster.SceneObject, target.SceneObject, markTemplate, 5, 2, 1, hits.Add)
        );
        // Has to come after StartRoutine, because the test is about an aim that is already fixed.
        // An aim taken later would slant the hits toward the new position.
        target.Position += new Vector2(5, 0);
        game.Pass(1.5f);
        Assert.Equal([start + new Vector2(0, 2), start + new Vector2(0, 4)], hits);
        Assert.Equal(3, Stage.FindAll<WarningMark>().Count);

        // The routine belongs to the caster, so destroying the caster in the middle of the chain
        // must also clear the marks it has already placed.
        EntityManager.Instance.DestroyEntity(caster);
        game.Step(3);
        Assert.Empty(Stage.FindAll<WarningMark>());
    }

    /// <summary>
    /// Builds the common scene. For land it turns the cells within 25 of the ship to grass, then it
    /// sets the day to 0.3 and steps twice so that managers and creatures start from a settled
    /// state.
    /// </summary>
    private static TestGame Arena(bool isOnLand, Season season = Season.Warm)
    {
        var game = TestGame.SmallSea();
        if (isOnLand)
            foreach (var cell in BaseValueUtil.GetCircleRange(Cell.Truncate(game.Ship.Position), 25))
                MapManager.Instance.SetMapUnit(new MapUnit(cell, MapUnitType.Grass));
        game.SetDay(0.3f);
        if (season != Season.Warm)
        {
            // A season other than the warm one is set by hand and given two steps to take effect.
            // Windows open by then are removed, so they cannot get in the way of the test.
            game.World.Environment.Season = season;
            game.Step(2);
            MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        }
        game.Step(2);
        return game;
    }

    /// <summary>The one of the crew, made to stand still and take it.</summary>
    private static Person Dummy(TestGame game)
    {
        game.Crew[0].Enabled = false;
        return game.Crew[0];
    }

    /// <summary>
    /// Spawn takes its coordinates relative to the ship, so the prey's world position is converted
    /// first. A prey at ship + (1, 1) gives the offset (3, 1), which is two units to its right.
    /// </summary>
    private static Entity Beside(TestGame game, Person prey, string key)
    {
        var offset = prey.Position - game.Ship.Position + new Vector2(2, 0);
        return game.Spawn<Entity>(key, offset.X, offset.Y);
    }
}
