/*
 * Checks dangers and natural features of the sea: waves, whirlpools, mines, reefs, seeps, falling
 * stars, cracks, a volcano and the patrol base. Tests spawn a hazard at a chosen distance from the
 * ship or a target dummy, let time pass, and read the effect from positions, health or the
 * entities left. SeaWave is the common sign of a blast or impact, so its count often stands as the
 * evidence. Layout functions supply land or shore where the ground matters, and timers are set
 * directly where a natural wait would be long.
 */
namespace Tidewright.Game.Tests.Creatures;

public sealed class HazardTests
{
    [Fact]
    public void A_ring_of_waves_leaves_out_the_land_and_each_wave_breaks_in_time_even_out_of_sight()
    {
        using var game = TestGame.SmallSea(layout: cell => cell.X > 15 ? MapUnitType.Grass : MapUnitType.NearSea);
        // The first ring lies wholly over grass and must give nothing. The second is centred by
        // the shoreline, where only its 5 points over water may raise a wave.
        DepthBomb.PointSeaWaves(game.OnDeck(17.5f, 0), 1, EntityIds.Wave);
        Assert.Empty(game.All<SeaWave>());
        DepthBomb.PointSeaWaves(game.OnDeck(15.2f, 20), 1, EntityIds.Wave);
        Assert.Equal(5, game.All<SeaWave>().Count);
        // At twice rangeMax the wave's scene object is inactive, yet it must still age and be gone
        // within 17 seconds. Otherwise unseen waves would pile up.
        SeaWave.Raise(game.OnDeck(0, -2 * MonitorManager.rangeMax), EntityIds.Wave, Vector2.UnitY);
        game.Step();
        Assert.Single(game.All<SeaWave>(), wave => !wave.SceneObject.IsActiveSelf);
        game.Pass(17);
        Assert.Empty(game.All<SeaWave>());
    }

    [Fact]
    public void A_wave_shoves_the_ship_and_breaks_on_it()
    {
        using var game = TestGame.SmallSea();
        var start = game.Ship.Position;
        SeaWave.Raise(game.OnDeck(-6, 0), EntityIds.GreatWave, Vector2.UnitX);
        game.PassUntil(() => game.All<SeaWave>().Count == 0, 10);
        // The wave is gone once it breaks, but the ship may still be drifting, so its shift is
        // measured 3 seconds later.
        game.Pass(3);
        Assert.InRange(game.Ship.Position.X - start.X, 0.5f, 4);
    }

    [Theory]
    [InlineData(Season.Warm, 1)]
    [InlineData(Season.Tidewright, 3)]
    public void Rough_sea_raises_waves_by_the_season(Season season, int abreast)
    {
        using var game = TestGame.SmallSea();
        game.World.Environment.Season = season;
        game.Spawn<SeaWaveOrigin>("wave-origin", 10, 10);
        game.Step();
        Assert.Equal(abreast, game.All<SeaWave>().Count);
    }

    [Fact]
    public void A_whirlpool_sends_the_ship_to_its_partner_which_pushes_it_clear_every_time()
    {
        using var game = TestGame.SmallSea();
        Whirlpool[] pair = [game.Spawn<Whirlpool>("whirlpool", 6, 0), game.Spawn<Whirlpool>("whirlpool", -55, 0)];
        Whirlpool.Link(pair);
        // Both directions are tried in turn, so the second crossing also shows that the pair still
        // works after being used.
        foreach (var (entry, exit) in ((Whirlpool, Whirlpool)[])[(pair[0], pair[1]), (pair[1], pair[0])])
        {
            game.Ship.Position = entry.Position + new Vector2(4, 0);
            game.PassUntil(() => game.Ship.Position.DistanceTo(exit.Position) < 5, 20);
            game.Pass(40);
            // The whirlpools are 61 apart. A distance of 6 to 25 from the exit therefore means
            // that the ship was pushed out of it and neither held there nor sent back to the
            // entry.
            Assert.InRange(game.Ship.Position.DistanceTo(exit.Position), 6, 25);
        }
    }

    [Fact]
    public void A_whirlpool_without_a_partner_sends_the_ship_nowhere()
    {
        using var game = TestGame.SmallSea();
        var lone = game.Spawn<Whirlpool>("whirlpool", 3, 0);
        game.Pass(15);
        Assert.InRange(game.Ship.Position.DistanceTo(lone.Position), 0, 5);
    }

    [Fact]
    public void A_rammed_mine_hurts_what_is_near_and_sets_off_its_neighbour()
    {
        using var game = TestGame.SmallSea();
        var dummy = game.Spawn<TestTarget>("target-dummy", 4.5f, 1);
        game.Spawn<DepthBomb>("sea-mine", 6, 0);
        game.Spawn<DepthBomb>("sea-mine", 7.5f, 0);
        game.PassUntil(
            () =>
            {
                // The ship is driven on only while both mines exist and is stopped as soon as one
                // is gone. The second mine must then be set off by the first and not by the hull.
                game.Ship.Shiper.Rigidbody.Velocity =
                    game.All<DepthBomb>().Count == 2 ? new Vector2(2.4f, 0) : Vector2.Zero;
                return game.All<DepthBomb>().Count == 0;
            },
            10
        );
        Assert.InRange(dummy.HealthMax - dummy.Health, 25, 49);
        Assert.NotEmpty(game.All<SeaWave>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fire_reef_bursts_only_when_it_is_grown(bool isBig)
    {
        using var game = TestGame.SmallSea();
        var reef = game.Spawn<SubmeragedRock>("fire-reef", 4, 0);
        reef.isBig = isBig;
        game.Ship.Shiper.Rigidbody.Velocity = new Vector2(2.4f, 0);
        game.Pass(2);
        // Ramming leaves the reef small in both cases, so the waves are what tells a burst from a
        // harmless knock.
        Assert.False(reef.isBig);
        Assert.Equal(isBig, game.All<SeaWave>().Count > 0);
    }

    [Theory]
    [InlineData("gas-spring")]
    [InlineData("oil-seep")]
    public void A_seep_fills_gives_only_what_it_has_and_keeps_it_through_a_load(string key)
    {
        using var game = TestGame.SmallSea();
        var seep = game.Spawn<Seep>(key, 30, 0);
        game.Step();
        (seep.ReservesState, seep.Reserves) = (ReservesState.Activity, 0);
        game.Pass(10);
        Assert.Equal(3.3f, seep.Reserves, 0.1f);
        // The seep gains about 0.33 a second, so it holds 3.3 after 10. A request for 4 is refused
        // whole and takes nothing, and the request for 1 leaves the 2.3 expected after the load.
        Assert.False(seep.OnExploit(4));
        Assert.True(seep.OnExploit(1));

        game.SaveAndLoad();
        seep = Assert.Single(game.All<Seep>());
        Assert.Equal(2.3f, seep.Reserves, 0.2f);
        Assert.Equal(ReservesState.Activity, seep.ReservesState);
        Assert.Single(game.All<FloatingWorm>());
    }

    [Fact]
    public void A_new_seep_flips_in_its_first_two_frames_and_then_keeps_its_drawn_state_for_a_phase()
    {
        using var game = TestGame.SmallSea();
        var seep = game.Spawn<Seep>("oil-seep", 30, 0);
        // The state is read once before any frame and once after, and the two must differ. Only
        // the second is the one that lasts through the following 600 seconds.
        var flipped = seep.ReservesState;
        game.Step();
        var drawn = seep.ReservesState;
        Assert.NotEqual(flipped, drawn);

        game.Pass(600);
        Assert.Equal(drawn, seep.ReservesState);
        Assert.Contains("Phase left: 8", seep.ToStatement());
    }

    [Fact]
    public void A_falling_star_takes_three_seconds_and_either_hits_or_leaves_loot()
    {
        using var game = TestGame.SmallSea();
        var dummy = game.Spawn<TestTarget>("target-dummy", 15, 0);
        var star = game.Spawn<FallingStar>("falling-star", 15, 0);
        // The star is still falling at 2.7 seconds and has landed by 3.2, which brackets the
        // three-second fall.
        game.Pass(2.7f);
        Assert.True(star.Exists());
        game.Pass(0.5f);
        Assert.InRange(dummy.HealthMax - dummy.Health, star.attack, 2 * star.attack);
        Assert.Empty(game.All<EntityResource>());
        Assert.Equal(8, game.All<SeaWave>().Count);

        // The second star comes down where no target was placed and leaves loot, whereas the one
        // that struck the dummy left none.
        game.Spawn<FallingStar>("falling-star", -15, 0);
        game.Pass(3.5f);
        Assert.NotEmpty(game.All<EntityResource>());
    }

    [Fact]
    public void Cracks_heat_and_sadden_those_near_them()
    {
        using var game = TestGame.SmallSea();
        var (person, dummy) = (game.Crew[0], game.Spawn<TestTarget>("target-dummy", 15, 0));
        var magma = game.Spawn<MagmaCrack>("magma-crack", 15, 0);
        game.Spawn<HellCrack>("hell-crack", 0, 0);
        person.MoodDegree = 80;
        game.Pass(30);
        Assert.Equal(magma.tempMax, dummy.temperature, 1f);
        // The crack lies where the ship is, so the person's mood must drop by more than 8 from the
        // 80 set above.
        Assert.True(person.MoodDegree < 72);
    }

    [Fact]
    public void A_volcano_brings_things_up_from_bare_land()
    {
        using var game = TestGame.SmallSea(layout: cell => cell.X > 8 ? MapUnitType.Volcano : MapUnitType.NearSea);
        game.Spawn<Volcano>("volcano", 20, 0).timeMax = 0.5f;
        game.Pass(10);
        Assert.NotEmpty(game.All<GemOre>());
    }

    [Fact]
    public void The_patrol_plane_flies_out_of_sight_and_comes_home()
    {
        using var game = TestGame.SmallSea();
        var outpost = game.Spawn<GovernmentForceBase>("government-base", 15, 0);
        // The value 961 is enough to make the base send a plane within the next two frames.
        outpost.CreateTimer = 961;
        game.Step(2);
        var plane = Assert.Single(game.All<GovernmentForcePlane>());
        (plane.Target, plane.speed) = (Vector2.One, 20);
        Assert.Contains("On patrol", outpost.ToStatement());
        game.PassUntil(() => !plane.Exists(), 30);
        // The timer is near zero when the plane is back, so the count to the next flight starts
        // over and time spent on patrol does not add to it.
        Assert.InRange(outpost.CreateTimer, 0, 1);
    }

    [Fact]
    public void The_patrol_base_counts_on_to_its_next_plane_through_a_load_and_sends_again_one_that_was_out()
    {
        using var game = TestGame.SmallSea();
        game.Spawn<GovernmentForceBase>("government-base", 15, 0).CreateTimer = 500;
        game.Pass(2);
        var outpost = Assert.Single(game.SaveAndLoad().All<GovernmentForceBase>());
        Assert.InRange(outpost.CreateTimer, 502, 503);

        outpost.CreateTimer = 961;
        game.Step(2);
        Assert.Single(game.All<GovernmentForcePlane>());
        game.SaveAndLoad().Step(3);
        var plane = Assert.Single(game.All<GovernmentForcePlane>());
        Assert.Contains("On patrol", Assert.Single(game.All<GovernmentForceBase>()).ToStatement());
        // A FlyState of 0 with just one plane shows that the patrol starts afresh after the load,
        // neither resumed halfway nor doubled.
        Assert.Equal(0, plane.FlyState);
    }
}
