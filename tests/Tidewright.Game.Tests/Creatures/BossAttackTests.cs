/*
 * Plays boss attacks and the creatures and traps that they bring, and checks who gets hurt, when
 * and by how much. Tests stage a boss or spawn a helper near the ship, call an attack directly
 * instead of waiting for the boss to choose it, and run the game past the warning and the effect.
 * Health is compared with HealthMax or with a value read just before the blow. Those on land are
 * tested on a moored ship, where the crew can go ashore.
 */
namespace Tidewright.Game.Tests.Creatures;

/// <summary>The attacks and helpers that are more than a shot.</summary>
public sealed class BossAttackTests
{
    [Fact]
    public void A_beam_warns_for_two_seconds_then_burns_the_first_thing_that_can_be_hurt()
    {
        using var game = TestGame.SmallSea();
        var visitor = game.StageBoss<BossAlien>("star-visitor", 0, 12);
        // A drifting boss would carry the beam off the row of targets.
        visitor.Require<Body>().Velocity = Vector2.Zero;
        var line = visitor.Position - game.Ship.Position;
        // The bell stands nearest in the line of fire but cannot be hurt, so the beam must pass it
        // and stop at the first bait, three cells further on.
        game.Spawn<Entity>("ghost-bell", line.X + 3, line.Y);
        var (near, far) = (
            game.Spawn<Biology>("siren-bait", line.X + 6, line.Y),
            game.Spawn<Biology>("siren-bait", line.X + 9, line.Y)
        );
        visitor.laserAngleMax = 1;
        visitor.laserAngleSpeed = 0.25f;
        visitor.OnAttack1();
        // Stopping the routines keeps the sweep from turning the beams. The first is then aimed
        // along the row and the others away from it, so only one can hit.
        visitor.StopAllRoutines();
        foreach (var (index, beam) in visitor.laserEffects.Index())
            beam.direction = index == 0 ? Vector2.UnitX : Vector2.UnitY;
        // Still within the warning at 2.4 seconds; by 3.8 the near bait has lost 15, while the far
        // one and the boss itself are untouched.
        game.Run(2.4f);
        Assert.Equal(near.HealthMax, near.Health);
        game.Run(1.4f);
        Assert.Equal(
            (near.HealthMax - 15, far.HealthMax, visitor.HealthMax),
            (near.Health, far.Health, visitor.Health)
        );

        // This time the routine runs on undisturbed and has to switch its beams off by itself.
        visitor.OnAttack1();
        game.Run(4.1f);
        Assert.All(visitor.laserEffects, beam => Assert.False(beam.SceneObject.IsActive));
    }

    [Fact]
    public void The_mermaid_queen_boards_drains_strikes_and_sweeps()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var queen = game.StageBoss<BossMermaid>("mermaid-queen", 8, 0);
        // She is staged eight cells away but must already be aboard, at the ship's own position.
        Assert.Equal(game.Ship.Position, queen.Position);
        var (first, second) = (game.Crew[0], game.Crew[1]);
        queen.OnAttack1();
        queen.Attack(first);
        queen.OnAttack1();
        // The three calls together cost the first sailor a single blow of 22 and the second
        // nothing.
        Assert.Equal((first.HealthMax - 22, second.HealthMax), (first.Health, second.Health));
        queen.OnAttack2();
        Assert.Equal(second.HealthMax - 22, second.Health);
        // Each song drains some vigour. Twelve are enough to reach zero, and the value must stop
        // there.
        for (var song = 0; song < 12; song++)
            queen.OnAttack0();
        Assert.Equal((0, 0), (first.VigorDegree, second.VigorDegree));
    }

    [Fact]
    public void The_elder_tree_withers_its_grove_and_snares_only_those_ashore()
    {
        using var game = TestGame.Moored(crew: 2);
        ConnectDeck.Self!.TryGo(game.Crew[0]);
        // The sailor has to be ashore before the tree attacks, as the snare looks for people on
        // land.
        game.PassUntil(() => game.Crew[0].Place == PersonPlace.Land, 30);
        var oak = game.Spawn<Plant>("oak", 12, 2);
        var tree = game.StageBoss<TreeBoss>("elder-tree", 10, 0);
        // Staging the tree clears away the oak that stood close by.
        Assert.False(oak.Exists());
        tree.OnAttack0();
        // Two sailors but one snare: the one who stayed aboard is spared.
        var snare = Assert.Single(game.All<TreeBossRootTrap>());
        // Tries to step out of the snare, which must pull the sailor back and let go after about
        // five seconds.
        game.Crew[0].Position += Vector2.UnitY;
        game.Pass(4);
        Assert.True(game.Crew[0].Position.DistanceTo(snare.Position) < 0.5f);
        game.Pass(1.5f);
        Assert.False(snare.Exists());
    }

    [Fact]
    public void A_root_that_survives_its_harvest_starts_a_new_cycle()
    {
        using var game = TestGame.Moored();
        var root = game.Spawn<TreeRoot>("elder-root", 9, 0);
        PlantManager.Instance.HarvestPlant(root);
        root.lifeRate = 2;
        game.Step();
        // The question about waking must not come up after this harvest; the next one brings it.
        PlantManager.Instance.HarvestPlant(root);
        game.Step(2);
        Assert.False(game.Shows("Wake it"));
        PlantManager.Instance.HarvestPlant(root);
        game.Click("Let it sleep");
        Assert.False(root.IsHarvest);
        // Declining keeps the root alive, and a life rate of 1.6 makes it ripe again at the next
        // step.
        root.lifeRate = 1.6f;
        game.Step();
        Assert.True(root.IsHarvest);
    }

    [Fact]
    public void A_root_pulled_before_a_save_still_counts_towards_the_waking_after_the_load()
    {
        using var game = TestGame.Moored();
        var root = game.Spawn<TreeRoot>("elder-root", 9, 0);
        root.lifeRate = 2;
        game.Step();
        PlantManager.Instance.HarvestPlant(root);
        game.SaveAndLoad();
        // The load builds a new root, so the old reference is of no use. One harvest before the
        // save and one after it must add up to the question.
        root = Assert.Single(game.All<TreeRoot>());
        root.lifeRate = 2;
        game.Step();
        PlantManager.Instance.HarvestPlant(root);
        game.Step(2);
        Assert.True(game.Shows("Wake it"));
    }

    [Fact]
    public void A_core_passes_its_hurt_to_the_giant_for_as_long_as_he_lives()
    {
        using var game = TestGame.SmallSea().Toughen();
        var giant = game.StageBoss<IceBoss>("frost-giant", 18, 0);
        // His attack raises the ice wall with its five cores, which takes some seconds.
        giant.Attack(game.Crew[0]);
        game.Pass(5);
        var cores = game.All<IceBossCore>();
        Assert.Equal(5, cores.Count);
        var (health, left) = (giant.Health, cores[0].Health);
        cores[0].OnHurt(left, null);
        // Breaking a core costs the giant the health it had left and 50 more.
        Assert.Equal(health - left - 50, giant.Health);

        // His wall goes with him, also when it is too far away to be awake.
        game.Ship.Position -= new Vector2(45, 0);
        game.Pass(2);
        giant.Health = 0;
        game.Step(2);
        Assert.Empty(game.All<IcePillar>());
        // Hits the cores once their giant is gone; passing on the hurt must not throw. OrNull
        // skips those already destroyed.
        cores.ForEach(core => core.OrNull()?.OnHurt(1000, null));
    }

    /// <summary>
    /// Each row gives the seconds without harm and the range of total hurt over 15.5 seconds. Equal
    /// bounds, as for the bursting ghost, ask for exactly that amount.
    /// </summary>
    [Theory]
    [InlineData("tentacle", 7.5f, 20, 24)]
    [InlineData("ghost-tentacle", 0, 60, 72)]
    [InlineData("bursting-ghost", 2.5f, 30, 30)]
    [InlineData("ice-spike", 2, 12, 12)]
    [InlineData("sea-fire", 0.2f, 5, 45)]
    public void A_helper_gives_its_warning_hurts_whoever_stays_and_goes(
        string key,
        float warning,
        float least,
        float most
    )
    {
        using var game = TestGame.SmallSea();
        var sailor = game.Crew[0];
        var spot = sailor.LocalPosition;
        var hurt = 0f;
        // Adds up the blows instead of reading health, so healing in between cannot hide any.
        sailor.OnHurtEvent += (size, _) => hurt += size;
        var helper = game.Spawn<Entity>(key, spot.X, spot.Y);
        // A warning of zero runs no step at all, so the check that follows only covers the spawn
        // itself.
        Stand(warning);
        Assert.Equal(0, hurt);
        Stand(15.5f - warning);
        Assert.InRange(hurt, least, most);
        Assert.False(helper.Exists());

        void Stand(float seconds)
        {
            for (var stood = 0f; stood < seconds; stood += 0.05f)
            {
                // Puts the sailor back before each short step, or walking or a push could carry
                // him out of reach.
                sailor.LocalPosition = spot;
                game.Step(1, 0.05f);
            }
        }
    }

    [Fact]
    public void A_fire_crystal_hatches_shields_itself_and_pays_once()
    {
        using var game = TestGame.SmallSea().Toughen();
        var crystal = game.Spawn<FireCrytal>("fire-crystal", 30, 0);
        game.Pass(3);
        var firstBrood = game.All<EnemyFlyer>();
        Assert.Equal(3, firstBrood.Count);
        // A hundred hits of one would take off 100; the shield has to swallow part of them and
        // leave more than 250.
        for (var hit = 0; hit < 100; hit++)
            crystal.OnHurt(1, null);
        Assert.Contains("Shielded", crystal.ToStatement());
        Assert.True(crystal.Health > 250);
        game.Pass(35);
        // Leaves out the first three flyers, so exactly one new one may have hatched in the 35
        // seconds.
        Assert.Single(game.All<EnemyFlyer>().Except(firstBrood));
        var inspiration = TechTreeManager.Instance.Inspiration;
        crystal.OnHurt(300, null);
        game.Pass(0.5f);
        // Strikes again half a second later, while the crystal may still be breaking up. The
        // reward of two inspiration must be paid only once.
        crystal.OnHurt(300, null);
        game.Pass(2);
        Assert.False(crystal.Exists());
        Assert.Equal(inspiration + 2, TechTreeManager.Instance.Inspiration);
    }

    [Fact]
    public void Ice_thorns_spare_spiked_boots_and_a_block_melts_in_two_steps()
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.SpikedBoots, 1);
        var (shod, barefoot) = (game.Crew[0], game.Crew[1]);
        shod.WearEquip(game.LastStack(Resources.SpikedBoots));
        // Both stand on the same spot, so only the boots can explain the difference in hurt.
        shod.LocalPosition = barefoot.LocalPosition;
        var thorns = game.Spawn<IceThornTrap>("ice-thorns", shod.LocalPosition.X, shod.LocalPosition.Y);
        game.Step(10);
        Assert.True(thorns.IsExploit);
        // Rounding absorbs small changes of health during the ten steps.
        Assert.Equal((shod.HealthMax, barefoot.HealthMax - 12), (shod.Health, MathF.Round(barefoot.Health)));
        thorns.Exploit();
        game.Step(10);
        Assert.False(thorns.IsShow);

        var block = game.Spawn<IceCube>("ice-cube", 10, 0);
        (block.IsFull, block.destroyTimeMax) = (true, 2);
        game.Pass(3);
        Assert.False(block.IsFull);
        game.Pass(2);
        Assert.False(block.Exists());
    }
}
