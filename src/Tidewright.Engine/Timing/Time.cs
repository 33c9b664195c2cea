namespace Tidewright.Engine.Timing;

/// <summary>The frame's clocks: game time, which <see cref="Scale"/> slows, hurries or stops, and real time.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a stall does not throw the world forward.</summary>
    public const float LongestFrame = 0.1f;

    [PerRun]
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame; 0 while paused.</summary>
    [PerRun]
    public static float Delta { get; private set; }

    [PerRun]
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    [PerRun]
    public static double Now { get; private set; }

    [PerRun]
    public static double RealNow { get; private set; }

    [PerRun]
    public static int FrameCount { get; private set; }

    internal static void Advance(float realSeconds)
    {
        RealDelta = Math.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        FrameCount++;
    }
}
