namespace Tidewright.Engine.Input;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>A finger on the screen, and how far it moved in this frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta);

/// <summary>What the mouse or the fingers did in this frame, in screen pixels from the lower left corner.</summary>
public static class Pointer
{
    [PerRun]
    internal static readonly Switches Buttons = new(Enum.GetValues<PointerButton>().Length);

    [PerRun]
    internal static readonly List<Touch> TouchList = [];

    [PerRun]
    public static Vector2 Position { get; internal set; }

    [PerRun]
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned; away from the player is positive.</summary>
    [PerRun]
    public static float Wheel { get; internal set; }

    public static bool IsHeld(PointerButton button = PointerButton.Left) => Buttons.Held[(int)button];

    public static bool WasPressed(PointerButton button = PointerButton.Left) => Buttons.Pressed[(int)button];

    public static bool WasReleased(PointerButton button = PointerButton.Left) => Buttons.Released[(int)button];
}
