namespace Tidewright.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame's draw list is done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Seconds that also pass while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> isDone) => new(WaitKind.Until, subject: isDone);

    /// <summary>Runs another routine in place, at once, and goes on when it ends.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);

    /// <summary>Seconds counted from when the last wait was due, so that a repeating call does not drift.</summary>
    internal static Wait Beat(float seconds) => new(WaitKind.Beat, seconds);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Beat,
    Until,
    Nested,
}
