/*
 * Registers a callback with SDL and turns each event it is handed into a call on InputQueue. SDL
 * calls the static OnEvent, which finds its InputWatch through a GCHandle and passes the event to
 * Report. Report sorts by kind, drops presses while IsDeaf is set, and turns places counted from
 * the top of the window into places counted from the bottom. The object listens from its
 * construction until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewright.Desktop;

/// <summary>Passes the window's input to the engine event by event; polling would lose what is shorter than a frame.</summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private readonly Display display;
    /// <summary>
    /// Native code can't hold a managed reference, so SDL carries this handle as a number; it also
    /// keeps the object from being collected while SDL may still call.
    /// </summary>
    private GCHandle<InputWatch> self;

    public InputWatch(Display display)
    {
        this.display = display;
        self = new GCHandle<InputWatch>(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle<InputWatch>.ToIntPtr(self));

        // Until the mouse moves its place is unknown, and a corner would scroll the view.
        InputQueue.Move((Vector2)display.Size / 2);
    }

    /// <summary>While set, presses are dropped: they were meant for a dialog in front of the window.</summary>
    public bool IsDeaf { get; set; }

    public void Dispose()
    {
        // The watch goes before the handle, or SDL could call OnEvent with a handle already freed.
        // SDL finds the watch by function and state together, so both must be those given at
        // registration.
        Sdl.DelEventWatch(&OnEvent, GCHandle<InputWatch>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint state, SdlEvent* happened)
    {
        GCHandle<InputWatch>.FromIntPtr(state).Target.Report(happened);
        return 0;
    }

    private static string TextOf(SdlEvent* happened) => Marshal.PtrToStringUTF8((nint)happened->Text) ?? "";

    private static PointerButton? ButtonOf(SdlButton button) =>
        button switch
        {
            SdlButton.Left => PointerButton.Left,
            SdlButton.Middle => PointerButton.Middle,
            SdlButton.Right => PointerButton.Right,
            _ => null,
        };

    private void Report(SdlEvent* happened)
    {
        var kind = happened->Kind;
        switch (kind)
        {
            // Releases still pass while deaf, so a key held down when the dialog opened does not
            // stay down.
            case SdlEventKind.KeyDown or SdlEventKind.MouseDown or SdlEventKind.TextInput when IsDeaf:
                break;
            case SdlEventKind.KeyDown or SdlEventKind.KeyUp:
                InputQueue.Key(KeyMap.Find(happened->Keycode, happened->Scancode), kind == SdlEventKind.KeyDown);
                break;
            case SdlEventKind.TextInput:
                InputQueue.Text(TextOf(happened));
                break;
            case SdlEventKind.TextEditing:
                InputQueue.Composition(TextOf(happened));
                break;
            case SdlEventKind.MouseMotion:
                MoveTo(happened->Mouse);
                break;
            // Other buttons make ButtonOf return null, so their events match no case and are
            // dropped.
            case SdlEventKind.MouseDown or SdlEventKind.MouseUp when ButtonOf(happened->Button) is { } button:
                // The pointer moves first, so that the press counts at the place where it
                // happened.
                MoveTo(happened->Mouse);
                InputQueue.Button(button, kind == SdlEventKind.MouseDown);
                break;
            case SdlEventKind.MouseWheel:
                InputQueue.Wheel(happened->Wheel);
                break;
            case SdlEventKind.FingerDown or SdlEventKind.FingerMotion or SdlEventKind.FingerUp:
                // Shares run down from the top, so Y is turned over: in a window of 800 by 600,
                // (0.25, 0.25) becomes (200, 450).
                var place = new Vector2(happened->FingerPlace.X, 1 - happened->FingerPlace.Y) * display.Size;
                InputQueue.Touch(happened->Finger, place, kind != SdlEventKind.FingerUp);
                break;
            case SdlEventKind.Window
                when happened->WindowChange is SdlWindowChange.FocusGained or SdlWindowChange.FocusLost:
                InputQueue.Focus(happened->WindowChange == SdlWindowChange.FocusGained);
                break;
        }
    }

    /// <summary>
    /// Pixel rows count from 0, hence the 1: at a height of 600, row 0 becomes 599 and row 599
    /// becomes 0.
    /// </summary>
    private void MoveTo(Cell fromTop) => InputQueue.Move(new Vector2(fromTop.X, display.Size.Y - 1 - fromTop.Y));
}
