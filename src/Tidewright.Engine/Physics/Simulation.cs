namespace Tidewright.Engine.Physics;

/// <summary>Runs the fixed physics steps that fall into a frame.</summary>
public static class Simulation
{
    /// <summary>The game seconds of one step, and so the time that one call of a stay hook stands for.</summary>
    public const float Step = 0.02f;

    [PerRun]
    internal static readonly Roster<Body> Bodies = new();

    [PerRun]
    private static double unspent;

    internal static void Advance()
    {
        Watches.SendOwedExits();
        if (Time.Delta <= 0)
            return;
        for (unspent += Time.Delta; unspent >= Step; unspent -= Step)
            RunStep();
        var shareToCome = 1 - (float)(unspent / Step);
        foreach (var body in Bodies)
            body.Withhold(shareToCome);
    }

    private static void RunStep()
    {
        foreach (var body in Bodies)
            body.BeginStep();
        ColliderIndex.Sync();
        Solver.Step();
        foreach (var body in Bodies)
            body.EndStep();
        Watches.Update();
    }
}
