/*
 * Checks scene changes, background loads and the lifetime of marked statics. A load only takes
 * hold when the host steps, so the tests ask for a scene, step, and then look at the log or the
 * values.
 */
namespace Tidewright.Engine.Tests.Scenes;

public sealed class StageTests : HookFixture
{
    [PerWorld]
    private static readonly List<int> Catches = [];

    [PerWorld]
    private static int day = 1;

    [PerRun]
    private static int Voyages { get; set; }

    [Fact]
    public void A_scene_changes_after_the_frame_and_spares_what_is_kept()
    {
        Stage.Define("harbour", () => Spawn("quay"));
        Spawn("music").SceneObject.KeepAcrossScenes();
        Spawn("menu", hook: "frame", act: _ => Stage.Load("harbour"));
        Spawn("logo");
        Host.Step();

        // Drops the hooks before the menu asked for the new scene. The logo still gets its frame,
        // then the old objects go, last made first, while the kept music logs nothing.
        Log.RemoveRange(0, Log.IndexOf("menu.frame"));
        AssertLog("menu.frame logo.frame logo.off logo.unload menu.off menu.unload quay.create quay.on");
        Host.Step();
        AssertLog("quay.first music.frame quay.frame");
    }

    [Fact]
    public void A_held_background_load_gets_ready_and_waits()
    {
        Stage.Define("sea", () => { });
        var load = Stage.LoadInBackground("sea");
        load.IsHeld = true;
        Host.Step(20);
        Assert.Equal((true, false, ""), (load.IsReady, load.IsDone, Stage.SceneName));

        // Twenty frames made the load ready but not done; once released, a single frame completes
        // it.
        load.IsHeld = false;
        Host.Step();
        Assert.Equal((true, "sea"), (load.IsDone, Stage.SceneName));
    }

    [Fact]
    public void Statics_end_with_their_world_or_their_run()
    {
        Stage.Define("sea", () => { }, isWorld: true);
        (day, Voyages) = (9, 3);
        Catches.Add(1);
        Stage.Load("sea");
        Host.Step();
        // No world came before this one, so the values set ahead of the load survive it.
        Assert.Equal((9, 1), (day, Catches.Count));

        Stage.Load("sea");
        Host.Step();
        // The second load ends the first world: day returns to its initial 1, not to 0, and the
        // list is empty. Voyages lasts until the loop stops.
        Assert.Equal((1, 0, 3), (day, Catches.Count, Voyages));

        GameLoop.Stop();
        Assert.Equal(0, Voyages);
    }
}
