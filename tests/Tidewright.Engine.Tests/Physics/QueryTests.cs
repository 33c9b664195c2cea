/*
 * Checks what the queries of Colliders find by point, box, circle and ray. At and Names turn the
 * finds into names in the order listed, so a comparison covers both the matches and their order.
 * Apart from one step that completes a destruction, no frame runs here: queries must see moves,
 * switches and changed cells at once.
 */
namespace Tidewright.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsFixture
{
    [Fact]
    public void A_query_sees_every_change_of_the_same_frame_oldest_first()
    {
        var ship = Ship(100, 100).SceneObject;
        var deck = Thing("deck", 1, 1, ship, Trigger());
        var gull = Thing("gull", 101, 101, new CircleCollider());
        Assert.Equal("ship deck gull", At(101, 101));

        // The deck at local (1, 1) moves along to (-39.3, 8), while the gull, not yet a child of
        // the ship, stays behind.
        ship.Position = new Vector2(-40.3f, 7);
        Assert.Equal(("gull", "ship deck"), (At(101, 101), At(-39.3f, 8)));

        deck.IsActiveSelf = false;
        gull.SetParent(ship);
        gull.LocalPosition = Vector2.One;
        Assert.Equal("ship gull", At(-39.3f, 8));

        // Though switched on last, the deck is again listed before the younger gull. The ship
        // drops out because its cell under the point is emptied.
        deck.IsActiveSelf = true;
        ship.Require<CellCollider>().Set(new Cell(1, 1), isFilled: false);
        Assert.Equal("deck gull", At(-39.3f, 8));

        ship.Destroy();
        // Destruction waits for the end of a frame, so one has to pass. Deck and gull go with the
        // ship as its children.
        Host.Step();
        Assert.Equal("", At(-39.3f, 8));
    }

    [Theory]
    [InlineData(0, 1, 3.4f, 0)]
    [InlineData(90, 1, 0, 3.4f)]
    [InlineData(0, -1, -3.4f, 0)]
    [InlineData(45, 2, 4.8f, 4.8f)]
    public void A_box_follows_the_turn_mirror_and_scale_of_its_ancestors(float degrees, float scale, float x, float y)
    {
        foreach (var parent in new[] { Thing("post", 0, 0), Thing("raft", 0, 0, new Body { Carries = true }) })
        {
            // The arm stands at 1 and its box is offset by 1 more, so it covers x 0.5 to 3.5.
            // Turned by 45 degrees at scale 2 it ends 7 from the origin: (4.8, 4.8) lies 6.79 out
            // and hits, 1.1 times that lies 7.47 out and misses.
            Thing("arm", 1, 0, parent, new BoxCollider { Offset = new(1, 0), Size = new(3, 1) });
            Assert.Equal("arm", At(3.4f, 0));
            (parent.LocalRotation, parent.LocalScale) = (degrees, new Vector2(scale, 1));

            Assert.Equal(("arm", "", ""), (At(x, y), At(x * 1.1f, y * 1.1f), At(-x, -y)));
            // Keeps this arm out of the answers for the next parent.
            parent.IsActiveSelf = false;
        }
    }

    [Fact]
    public void Area_queries_test_true_shapes_and_leave_out_mere_neighbours()
    {
        Thing("land", -300, -300, Cells(300, 300));
        Thing("box", 1, 0, new BoxCollider());
        Thing("ball", 3, 3, new CircleCollider());
        Thing("far", 513, 0, new BoxCollider());

        // The unit square only touches the land's corner at (-0.5, -0.5) and the box's edge at x
        // 0.5, which does not count. Turned by 45 degrees, its corner reaches x 0.71 and cuts into
        // the box.
        Assert.Equal("", Names(found => Colliders.InBox(default, Vector2.One, found)));
        Assert.Equal("box", Names(found => Colliders.InBox(default, Vector2.One, found, degrees: 45)));
        // The ball's centre is 4.24 away and its radius 0.5, so its near side lies at 3.74,
        // between the two radii tried.
        Assert.Equal("land box", Names(found => Colliders.InCircle(default, 3.7f, found)));
        Assert.Equal("land box ball", Names(found => Colliders.InCircle(default, 3.8f, found)));
        Assert.Equal("land box ball far", Names(found => Colliders.InBox(default, new Vector2(1e12f), found)));
    }

    [Fact]
    public void Land_is_found_where_it_has_cells_after_every_change_near_and_far()
    {
        var land = Thing("land", 0, 0, Cells(2, 2)).Require<CellCollider>();
        land.Set(new Cell(-20, -9));
        // A radius of 0.3 stays inside a cell's half width of 0.5, so a probe at a cell's centre
        // asks about that cell alone.
        string Near(float x, float y) => Names(found => Colliders.InCircle(new Vector2(x, y), 0.3f, found));
        Assert.Equal(("land", "land", ""), (Near(1, 1), Near(-20, -9), Near(-12, -9)));

        land.Set(Cell.Zero, isFilled: false);
        land.Set(new Cell(-20, -9), isFilled: false);
        land.Set(new Cell(-12, -9));
        Assert.Equal(("land", "", "", "land"), (Near(1, 1), Near(0, 0), Near(-20, -9), Near(-12, -9)));

        land.Clear();
        land.Set(new Cell(-20, -9));
        Assert.Equal(("", "land"), (Near(1, 1), Near(-20, -9)));
    }

    [Fact]
    public void A_ray_lists_its_hits_by_distance()
    {
        var ship = Ship(10, -1);
        // Opens the cell at world (10, 0), so the ray along y 0 first strikes the ship at x 10.5,
        // the near side of the next cell.
        ship.Require<CellCollider>().Set(new Cell(0, 1), isFilled: false);
        Thing("sailor", 2, 1, ship.SceneObject, Trigger());
        Thing("ball", 5, 0, new CircleCollider { Radius = 2 });
        Thing("owner", 0, 0, new BoxCollider());
        Thing("behind", -2, 0, new CircleCollider());
        Thing("beyond", 21, 0, new BoxCollider());
        List<RayHit> hits = [];

        // The direction is 2 long, yet the reach of 20 counts in world units: beyond starts at
        // 20.5 and is missed. A start inside owner gives a hit at 0.
        Colliders.AlongRay(default, new Vector2(2, 0), 20, hits);
        Assert.Equal(
            [("owner", 0), ("ball", 3), ("ship", 10.5f), ("sailor", 11.5f)],
            hits.Select(hit => (hit.Collider.SceneObject.Name, hit.Point.X))
        );

        // This ray slips into the gap and strikes the cell below it, whose top is at y -0.5. The
        // list still held four hits, so a single one shows that the query empties it first.
        Colliders.AlongRay(new Vector2(9, 0.8f), new Vector2(1, -1), 20, hits);
        AssertNear(10.3f, -0.5f, Assert.Single(hits).Point, 1e-4f);
    }
}
