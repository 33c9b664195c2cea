/*
 * Checks when routines and delayed calls run, what they wait for and what ends them. Tests start
 * them from a hook of a spawned component or on a Silent host, let frames or seconds pass, and
 * compare the order of entries in the shared log. A later AssertLog lists only what came after the
 * one before it.
 */
using Tidewright.Engine.Tests.Scenes;

namespace Tidewright.Engine.Tests.Timing;

public sealed class RoutineTests : HookFixture
{
    [Fact]
    public void A_routine_runs_at_once_and_resumes_after_the_frame_hooks()
    {
        Spawn("a", hook: "first", act: self => self.StartRoutine(Outer()));
        Log.Clear();
        Host.Step(3);

        // Frame one starts both routines from the first hook. In frame two the inner one resumes
        // after a.frame and the outer goes on at once, reaching "end" in that same frame. Frame
        // three has only the hook left.
        AssertLog("a.first outer inner a.frame a.frame inner back end a.frame");

        Routine Outer()
        {
            Log.Add("outer");
            yield return Wait.For(Twice("inner", Wait.Frame));
            Log.Add("back");
            yield return Wait.EndOfFrame;
            Log.Add("end");
        }
    }

    [Fact]
    public void Only_real_seconds_pass_in_a_pause()
    {
        var host = Silent();
        host.StartRoutine(Twice("game", Wait.Seconds(1)));
        host.StartRoutine(Twice("real", Wait.RealSeconds(1)));
        Time.Scale = 0;
        Host.Run(2);
        AssertLog("game real real");

        Time.Scale = 4;
        // At four times the speed, 0.3 real seconds are 1.2 game seconds, enough for the wait of
        // one.
        Host.Run(0.3f);
        AssertLog("game");
    }

    [Fact]
    public void Routines_sleep_with_their_host_but_those_of_an_activation_end()
    {
        // The inner call is made by a routine of the activation, so it ends with that activation
        // too.
        var a = Spawn("a", hook: "on", act: self => self.After(0.1f, () => self.After(1, () => Log.Add("short"))));
        a.After(1, () => Log.Add("long"));
        Host.Run(0.5f);
        a.SceneObject.IsActiveSelf = false;
        Host.Run(5);
        // Disabled first, the component does not run its "on" hook again when the object wakes.
        // "long" had 0.5 seconds left when it fell asleep, so it is still silent after 0.4.
        a.Enabled = false;
        a.SceneObject.IsActiveSelf = true;
        Log.Clear();
        Host.Run(0.4f);
        AssertLog("");

        Host.Run(2);
        AssertLog("long");
    }

    [Fact]
    public void A_routine_started_by_another_objects_creation_does_not_inherit_the_activation()
    {
        var manager = Silent();
        // The call belongs to the manager, though the panel's hook makes it, so it must outlive
        // the panel's activation.
        var panel = Spawn("panel", hook: "on", act: _ => manager.After(1, () => Log.Add("due")));
        panel.SceneObject.IsActiveSelf = false;
        Log.Clear();
        Host.Run(2);

        AssertLog("due");
    }

    [Fact]
    public void Calls_end_by_handle_or_with_their_host()
    {
        var (kept, lost) = (Silent(), Silent());
        kept.After(1, () => Log.Add("stopped")).Stop();
        lost.Every(1, () => Log.Add("destroyed"), firstAfter: 1);
        lost.SceneObject.Destroy();
        Host.Run(3);

        AssertLog("");
    }

    [Fact]
    public void A_repeating_call_does_not_drift_and_outlives_its_faults()
    {
        Silent().Every(0.11f, () => throw new InvalidOperationException(), firstAfter: 0);
        Host.ExpectsFaults = true;
        Host.Run(11.05f);

        // Calls fall due at 0, 0.11 and so on up to 11.0, which makes 101. Counting each wait from
        // the frame that ran the last call would lose some.
        Assert.Equal(101, Host.TakeFaults().Count);
    }

    [Fact]
    public void A_condition_that_throws_ends_its_routine_alone()
    {
        Spawn("a", hook: "first", act: self => self.StartRoutine(Faulty()));
        Silent().Every(0.5f, () => Log.Add("tick"), firstAfter: 0.5f);
        Log.Clear();
        Host.ExpectsFaults = true;
        Host.Run(1.1f);

        Assert.Single(Host.TakeFaults());
        Assert.DoesNotContain("resumed", Log);
        Assert.Equal(2, Log.Count(entry => entry == "tick"));

        Routine Faulty()
        {
            yield return Wait.Until(() => throw new InvalidOperationException());
            Log.Add("resumed");
        }
    }

    /// <summary>
    /// The host's own hooks log nothing, so the log holds only what the routines write.
    /// </summary>
    private static Component Silent() => new SceneObject("host").Add<Plain>();

    private Routine Twice(string entry, Wait between)
    {
        Log.Add(entry);
        yield return between;
        Log.Add(entry);
    }

    private sealed class Plain : Component;
}
