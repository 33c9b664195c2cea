/*
 * Checks when component hooks come, how destruction proceeds, and how places follow parents. Most
 * tests spawn probes, some with an action tied to one hook, step the host and compare the shared
 * log, whose order is the point of the check. Log.Clear drops the hooks of the set-up where they
 * do not matter. The last two tests look at positions and the Moved event instead and need no
 * frame.
 */
namespace Tidewright.Engine.Tests.Scenes;

public sealed class HookTests : HookFixture
{
    [Fact]
    public void A_tree_is_created_whole_then_activated_then_started_in_creation_order()
    {
        var draft = SceneObject.Draft("root");
        Spawn("a", draft, "first", _ => Spawn("c"));
        Spawn("b", draft);
        AssertLog("");

        // Leaving the draft for the root brings the tree to life: both creates come before either
        // activation.
        draft.SetParent(null);
        AssertLog("a.create b.create a.on b.on");
        Host.Step(2);
        // c is born inside a's first-frame hook, so its create and on follow at once. Its own
        // first waits behind b's but still falls in the same frame, ahead of the frame hooks.
        AssertLog("a.first c.create c.on b.first c.first a.frame b.frame c.frame a.frame b.frame c.frame");
    }

    [Fact]
    public void Creation_and_the_first_frame_wait_for_activation_and_come_once()
    {
        var shelf = new SceneObject("shelf") { IsActiveSelf = false };
        var a = Spawn("a", shelf);
        // Destroyed without ever having been active, this probe logs nothing at all, not even a
        // destroy.
        Spawn("never", new SceneObject("box") { IsActiveSelf = false }).SceneObject.Destroy();
        Host.Step();
        AssertLog("");

        // The second true changes nothing, so one a.on comes. The switch back to false before the
        // step leaves a without its first frame.
        foreach (var isActive in new[] { true, true, false })
            shelf.IsActiveSelf = isActive;
        Host.Step();
        AssertLog("a.create a.on a.off");

        shelf.IsActiveSelf = true;
        Host.Step();
        // Switching the component off and on repeats off and on, but neither create nor first.
        a.Enabled = false;
        a.Enabled = true;
        Host.Step();
        AssertLog("a.on a.first a.frame a.off a.on a.frame");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_takes_children_and_may_be_repeated()
    {
        var a = Spawn("a", hook: "frame", act: self => self.SceneObject.Destroy());
        // The parent is already being destroyed when b asks for it again, and a.destroy must still
        // come only once.
        var b = Spawn("b", a.SceneObject, "destroy", self => self.SceneObject.Parent!.Destroy());
        Log.Clear();
        Host.Step(2);

        AssertLog("a.first b.first a.frame b.frame a.off b.off a.destroy b.destroy");
        Assert.False(((object)b).Exists() || a.SceneObject.Exists());
        Assert.Throws<ObjectDisposedException>(() => b.Position);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void What_is_doomed_never_starts_and_a_delay_counts_game_time()
    {
        Spawn("a").SceneObject.Destroy();
        Host.Step();
        AssertLog("a.create a.on a.off a.destroy");

        var late = new SceneObject("late");
        late.Destroy(afterSeconds: 1);
        Time.Scale = 0.5f;
        // At half speed 1.9 seconds make 0.95 of game time, just short of the delay of 1. The next
        // 0.2 bring it to 1.05.
        Host.Run(1.9f);
        Assert.True(late.Exists());
        Host.Run(0.2f);
        Assert.False(late.Exists());
    }

    [Fact]
    public void What_a_dying_object_creates_below_itself_goes_with_it_and_what_it_hands_on_lives()
    {
        var cargo = Spawn("cargo");
        var hull = Spawn(
            "hull",
            hook: "destroy",
            act: self =>
            {
                // The cargo went off with the hull, so moving it to the root here switches it on
                // again and spares it. The splinter goes down with the hull before it logs
                // anything.
                cargo.SceneObject.SetParent(null);
                Spawn("splinter", self.SceneObject);
            }
        );
        cargo.SceneObject.SetParent(hull.SceneObject);
        Host.Step();
        hull.SceneObject.Destroy();
        Log.Clear();
        Host.Step(2);

        AssertLog("cargo.frame hull.frame hull.off cargo.off hull.destroy cargo.on cargo.frame");
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on_even_at_time_scale_zero()
    {
        Spawn("a", hook: "frame", act: _ => throw new InvalidOperationException("rot"));
        Spawn("b");
        Log.Clear();
        Time.Scale = 0;
        Host.ExpectsFaults = true;
        // The probe logs its frame before it throws, and b's frame must still follow.
        Host.Step();

        AssertLog("a.first b.first a.frame b.frame");
        Assert.Contains("rot", Assert.Single(Host.TakeFaults()).Message);
    }

    [Fact]
    public void Reparenting_keeps_the_place_under_a_mirrored_and_turned_parent()
    {
        var ship = new SceneObject("ship")
        {
            Position = new(10, 0),
            LocalScale = new(-1, 1),
            LocalRotation = 90,
        };
        var gull = new SceneObject("gull") { Position = new(10, 2) };
        gull.SetParent(ship);
        // The gull is (0, 2) from the ship. Undoing the turn of 90 degrees gives (2, 0), and
        // undoing the mirror gives (-2, 0).
        Assert.Equal((new Vector2(10, 2), new Vector2(-2, 0)), (gull.Position, gull.LocalPosition));

        ship.Position = Vector2.Zero;
        Assert.Equal(new Vector2(0, 2), gull.Position);
    }

    [Fact]
    public void A_move_is_told_once_until_the_place_is_read_again_also_when_an_ancestor_moves()
    {
        var ship = new SceneObject("ship");
        var gull = new SceneObject("gull", ship);
        var told = 0;
        gull.Moved += () => told++;
        // This read arms the event: without it no place has been read that a move could make
        // stale.
        _ = gull.Position;

        ship.Position = new(1, 0);
        gull.LocalPosition = new(0, 1);
        Assert.Equal(1, told);

        // Reading the place arms the event again, so the turn of the ship is told as the second
        // move.
        Assert.Equal(new Vector2(1, 1), gull.Position);
        ship.LocalRotation = 90;
        Assert.Equal(2, told);
    }
}
