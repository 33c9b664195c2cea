using System.Reflection;

namespace Tidewright.Engine;

/// <summary>The order of a frame. A host starts the loop, feeds <see cref="InputQueue"/>, steps, and shows the result.</summary>
public static class GameLoop
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>What the last drawn frame looks like.</summary>
    public static DrawList DrawList { get; } = new();

    public static void Start(IHost newHost, Assembly game, int seed)
    {
        Classes.Register(typeof(GameLoop).Assembly);
        Classes.Register(game);
        Stop();
        host = newHost;
        UserData.Take(host.DataFolder);
        Chance.Seed(seed);
        Localization.Start(host.SystemLanguage);
    }

    public static void Step(float realSeconds, bool draw)
    {
        Time.Advance(realSeconds);

        InputQueue.Deliver();
        WidgetInput.Dispatch();

        Simulation.Advance();

        Lifecycle.RunFirstFrames();
        Lifecycle.RunFrames();
        Scheduler.Run();

        Animator.RunAll();

        Lifecycle.RunDestruction();

        Canvas.UpdateAll();

        if (draw)
        {
            DrawList.Clear();
            WorldPainter.Paint(DrawList);
            WidgetPainter.Paint(DrawList);
        }

        Scheduler.RunEndOfFrame();
        Stage.ChangeSceneIfAsked();
    }

    /// <summary>Destroys everything and forgets the run.</summary>
    public static void Stop()
    {
        if (host is null)
            return;
        Stage.Unload(everything: true);
        UserData.Release();
        Statics.EndRun();
        host = null;
    }
}
