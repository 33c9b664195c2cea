/*
 * Drives the physics through whole host steps and compares positions, velocities and contacts with
 * numbers worked out by hand. The fixture builds the things: its ship is a body whose hull covers
 * cells 0 to 2 both ways, so its right edge lies 2.5 beyond its position, and At names what lies
 * at a point. Tests set a velocity or force, step the host and read the result. Physics advances
 * in steps of Simulation.Step, 0.02 seconds, while frames may be shorter or longer.
 */
namespace Tidewright.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsFixture
{
    /// <summary>
    /// The pushes add up to 150, which over one step of 0.02 gives a mass of 1 a speed of 3. A
    /// second step follows, and the speed would be 6 if the forces still acted. Drag divides the
    /// speed by 1 + 1000 * 0.02 = 21 in each of the two steps.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 3)]
    [InlineData(2, 0, false, 1.5f)]
    [InlineData(1, 1000, false, 3f / 21 / 21)]
    [InlineData(1, 0, true, 0)]
    public void Forces_add_up_and_act_for_one_step(float mass, float drag, bool isKinematic, float speed)
    {
        var body = new Body
        {
            Mass = mass,
            Drag = drag,
            IsKinematic = isKinematic,
        };
        Thing("arrow", 0, 0, body, new CircleCollider());
        body.Push(new Vector2(100, 0));
        body.Push(new Vector2(50, 0));
        Host.Step(2, Simulation.Step);

        AssertNear(speed, 0, body.Velocity, 1e-5f);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 5)]
    public void Every_frame_shows_the_same_advance(int framesPerSecond, float speed)
    {
        var ship = Ship(0, 0);
        ship.Velocity = new Vector2(3, 0);
        Time.Scale = speed;
        // A few frames let the motion settle before measuring.
        Host.Step(5, 1f / framesPerSecond);
        for (var i = 0; i < 30; i++)
        {
            var before = ship.Position;
            Host.Step(1, 1f / framesPerSecond);
            // At 144 frames a second many frames contain no physics step, so the shown position
            // has to be smoothed between steps: 3 / 144, about 0.021, each time.
            AssertNear(3 * speed / framesPerSecond, 0, ship.Position - before, 1e-4f);
        }
    }

    [Fact]
    public void A_teleport_is_exact_and_nudges_add_to_the_velocity()
    {
        var ship = Ship(0, 0);
        Thing("rock", 20, 1, new BoxCollider());
        ship.Velocity = new Vector2(2, 0);
        for (var i = 0; i < 60; i++)
        {
            ship.Position += new Vector2(0, 0.01f);
            Host.Step();
        }
        // Sixty frames make one second: the velocity brings 2 along x, and the nudges bring 60 *
        // 0.01 = 0.6 along y without replacing it.
        AssertNear(2, 0.6f, ship.Position);

        (ship.Position, ship.Velocity) = (new Vector2(50, 0), Vector2.Zero);
        Host.Step(5);
        // Compared exactly, with no tolerance. The rock at x = 20 lies on the way and must not
        // stop the jump.
        Assert.Equal(new Vector2(50, 0), ship.Position);
    }

    [Fact]
    public void A_hull_stops_at_land_and_both_feel_one_contact_with_the_speed_before_it()
    {
        var shore = Thing("land", 6, -20, Cells(40, 40)).Add<Feeler>();
        var ship = Ship(0, 0);
        var hull = ship.SceneObject.Add<Feeler>();
        for (var i = 0; i < 120; i++)
        {
            ship.Velocity = new Vector2(4, 0);
            // Adding and removing a cell at the stern in turn changes the hull's shape in every
            // frame; the contact at the bow must live through it, so just one "+land" may be
            // logged.
            ship.Require<CellCollider>().Set(new Cell(-1, 0), isFilled: i % 2 == 0);
            Host.Step();
        }

        // The land's first cells are centred on 6 and begin at 5.5, so the ship stops at 5.5 - 2.5
        // = 3.
        AssertNear(3, 0, ship.Position);
        Assert.Equal(("+land", "+ship"), (hull.Take(), shore.Take()));
        Assert.Equal(new Vector2(-4, 0), hull.Contacts[0].RelativeVelocity);
        Assert.Equal(new Vector2(4, 0), shore.Contacts[0].RelativeVelocity);
        Assert.Equal(5.5f, hull.Contacts[0].Point.X, 0.05f);

        // Without its rightmost column the hull ends at 1.5 and can go on to 4. The old contact
        // ends and a new one begins.
        for (var y = 0; y < 3; y++)
            ship.Require<CellCollider>().Set(new Cell(2, y), isFilled: false);
        ship.Velocity = new Vector2(1, 0);
        Host.Run(2);
        AssertNear(4, 0, ship.Position);
        Assert.Equal("-land +land", hull.Take());
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(6, 0.9f)]
    [InlineData(20, 8)]
    public void A_hull_pressed_against_a_coast_slides_over_its_seams(float press, float speed)
    {
        var land = Cells(1, 200);
        // Filling every other cell behind the straight edge splits the land into uneven pieces,
        // whose seams might catch the hull.
        for (var y = 0; y < 200; y += 2)
            land.Set(new Cell(-1, y));
        Thing("land", 0, 0, land);
        var ship = Ship(1, 0);
        for (var i = 0; i < 500; i++)
        {
            ship.Velocity = new Vector2(-press, speed);
            Host.Step(1, Simulation.Step);
        }

        // The shown position is one step behind, hence 499 of 500 steps. At a speed of 8 that is
        // 79.84, still well within the coast's 200 cells.
        AssertNear(1, speed * 499 * Simulation.Step, ship.Position);
    }

    [Fact]
    public void Riders_go_along_without_pushing_and_collide_again_once_ashore()
    {
        var ship = Ship(0, 0);
        var crate = Thing("crate", 1, 1, ship.SceneObject, new BoxCollider());
        var boarder = Thing("boarder", 0, 0, ship.SceneObject, new Body { Velocity = new(0, 1) }, new CircleCollider());
        ship.Velocity = new Vector2(5, 0);
        Host.Run(2);

        // Compared exactly: the crate and the boarder overlap the hull, and any push between them
        // would change the ship's speed.
        Assert.Equal(new Vector2(5, 0), ship.Velocity);
        AssertNear(0, 2, boarder.LocalPosition);
        Assert.Equal("ship crate", At(crate.Position.X, 1));

        crate.SetParent(null);
        crate.Position = new Vector2(20, 1);
        Host.Run(3);
        // The ship is at 10 when the crate goes ashore. The crate's left edge is at 19.5, so the
        // ship stops at 17 instead of reaching 25.
        AssertNear(17, 0, ship.Position);
    }

    [Fact]
    public void A_template_sets_up_a_ship_and_its_prototype_takes_no_room()
    {
        ContentLibrary.Add(
            "raft.yaml",
            """
            templates:
              - key: test-raft
                components: { Body: { Carries: true, Mass: 50 }, BoxCollider: { Size: [4, 2], Offset: [1, 0] } }
                children: { Mast: { components: { CircleCollider: { Radius: 3, IsTrigger: true } } } }
            """
        );
        var template = Template.Named("test-raft");
        Assert.Equal(new Vector2(4, 2), template.Prototype.Require<BoxCollider>().Size);
        // The prototype exists as soon as the template is looked up, but must not be found in the
        // world before Instantiate.
        Assert.Equal("", At(0, 0));

        var raft = template.Instantiate().Require<Body>();
        Assert.Equal((true, 50), (raft.Carries, raft.Mass));
        // The box spans x from -1 to 3 because of its offset, and the mast's circle from -3 to 3,
        // so 2.5 lies in both and -2.5 in the mast alone.
        Assert.Equal(($"{raft.SceneObject.Name} Mast", "Mast"), (At(2.5f, 0), At(-2.5f, 0)));
    }

    [Fact]
    public void Bodies_share_momentum_by_mass()
    {
        var ship = Ship(0, 0);
        Thing("whale", 5, 1, new Body { Mass = 30, Velocity = new(-4, 0) }, new CircleCollider());
        Host.Run(2);

        // The whale brings 30 * -4 = -120, and shared with the ship's mass of 10 that gives -120 /
        // 40 = -3 for both.
        AssertNear(-3, 0, ship.Velocity);
    }

    [Fact]
    public void Layer_trigger_and_enabling_can_be_switched_in_mid_contact()
    {
        const int Sky = 5;
        LayerMatrix.LetPass(Sky, Layers.Default);
        Action<Collider>[] switches =
        [
            collider => collider.SceneObject.Layer = Sky,
            collider => collider.IsTrigger = true,
            collider => collider.Enabled = false,
        ];
        var border = Thing("border", 2, 0, new BoxCollider());
        (border.LocalScale, border.LocalRotation) = (new Vector2(100, 1), 90);
        foreach (var (index, letThrough) in switches.Index())
        {
            var bird = Thing("bird", 0, 10 * index, new CircleCollider()).Add(new Body { Velocity = new(2, 0) });
            Host.Run(1);
            // Freely flying, the bird would reach 2; the wall stops its radius of 0.5 at 1.
            AssertNear(1, 10 * index, bird.Position);

            // Switched while the bird touches the wall, so a contact that already exists has to be
            // let go as well. The bird then covers the full 2 to reach 3.
            letThrough(bird.Require<Collider>());
            bird.Velocity = new Vector2(2, 0);
            Host.Run(1);
            AssertNear(3, 10 * index, bird.Position, 0.1f);
        }
    }
}
