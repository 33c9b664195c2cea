namespace Tidewright.Engine.Input;

/// <summary>What the keys did in this frame.</summary>
public static class Keyboard
{
    [PerRun]
    internal static readonly Switches Keys = new(Enum.GetValues<Key>().Length);

    [PerRun]
    internal static readonly List<Key> StrokeList = [];

    /// <summary>The keys that went down in this frame, in order, with the repeats of a key that is held.</summary>
    public static ListView<Key> Strokes => new(StrokeList);

    /// <summary>The text typed in this frame.</summary>
    [PerRun]
    public static string Typed { get; internal set; } = "";

    /// <summary>What an input method is composing and has not committed yet.</summary>
    [PerRun]
    public static string Composition { get; internal set; } = "";

    public static bool IsShiftHeld => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>Control, or Command on a Mac.</summary>
    public static bool IsControlHeld =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    /// <summary>The "Horizontal" axis: -1, 0 or 1 from A and D or the arrows.</summary>
    public static float Horizontal => Push(Key.D, Key.RightArrow) - Push(Key.A, Key.LeftArrow);

    /// <summary>The "Vertical" axis: -1, 0 or 1 from S and W or the arrows.</summary>
    public static float Vertical => Push(Key.W, Key.UpArrow) - Push(Key.S, Key.DownArrow);

    /// <summary>Down now, or tapped within this frame.</summary>
    public static bool IsHeld(Key key) => Keys.Held[(int)key] || WasPressed(key);

    public static bool WasPressed(Key key) => Keys.Pressed[(int)key];

    public static bool WasReleased(Key key) => Keys.Released[(int)key];

    private static float Push(Key key, Key alternative) => IsHeld(key) || IsHeld(alternative) ? 1 : 0;
}
