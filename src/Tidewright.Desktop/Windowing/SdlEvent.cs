using System.Runtime.InteropServices;

namespace Tidewright.Desktop;

internal enum SdlEventKind : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    TextEditing,
    TextInput,
    MouseMotion = 0x400,
    MouseDown,
    MouseUp,
    MouseWheel,
    FingerDown = 0x700,
    FingerUp,
    FingerMotion,
}

internal enum SdlWindowChange : byte
{
    FocusGained = 12,
    FocusLost,
}

internal enum SdlButton : byte
{
    Left = 1,
    Middle,
    Right,
}

/// <summary>The members of SDL's event union that the game reads. <see cref="Kind"/> says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit)]
internal unsafe struct SdlEvent
{
    [FieldOffset(0)]
    public SdlEventKind Kind;

    [FieldOffset(12)]
    public SdlWindowChange WindowChange;

    [FieldOffset(12)]
    public fixed byte Text[32];

    [FieldOffset(16)]
    public int Scancode;

    [FieldOffset(20)]
    public int Keycode;

    [FieldOffset(16)]
    public SdlButton Button;

    [FieldOffset(20)]
    public Cell Mouse;

    [FieldOffset(32)]
    public float Wheel;

    [FieldOffset(16)]
    public long Finger;

    /// <summary>In shares of the window, from its upper left corner.</summary>
    [FieldOffset(24)]
    public Vector2 FingerPlace;
}
