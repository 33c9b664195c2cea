namespace Tidewright.Engine.Input;

/// <summary>
/// Where a host reports input as it happens. Nothing is lost, however short: each change of a button gets a frame of
/// its own, after one in which the pointer already stood there, and what follows it waits its turn.
/// </summary>
public static class InputQueue
{
    [PerRun]
    private static readonly Queue<Report> Reports = [];

    [PerRun]
    public static bool HasFocus { get; private set; } = true;

    /// <summary>How many reports have come in so far; each report's number is its place in that count.</summary>
    [PerRun]
    internal static long Received { get; private set; }

    /// <summary>The number of the first report that this frame delivers, or of the next to come if it delivers none.</summary>
    [PerRun]
    internal static long FirstOfFrame { get; private set; } = 1;

    private enum Kind
    {
        Key,
        Text,
        Composition,
        Move,
        Button,
        Wheel,
        Touch,
        Focus,
    }

    public static void Key(Key key, bool isDown) => Add(new(Kind.Key, (long)key, isDown));

    public static void Text(string text) => Add(new(Kind.Text, Text: text));

    public static void Composition(string text) => Add(new(Kind.Composition, Text: text));

    public static void Move(Vector2 position) => Add(new(Kind.Move, Point: position));

    public static void Button(PointerButton button, bool isDown) => Add(new(Kind.Button, (long)button, isDown));

    public static void Wheel(float notches) => Add(new(Kind.Wheel, Point: new Vector2(0, notches)));

    public static void Touch(long finger, Vector2 position, bool isDown) =>
        Add(new(Kind.Touch, finger, isDown, position));

    public static void Focus(bool hasFocus) => Add(new(Kind.Focus, IsOn: hasFocus));

    internal static void Deliver()
    {
        BeginFrame();
        FirstOfFrame = Received - Reports.Count + 1;
        while (Reports.TryPeek(out var report) && !MustWait(report))
        {
            Apply(Reports.Dequeue());
            if (report.Kind == Kind.Button)
                break;
        }
    }

    private static void Add(Report report)
    {
        Reports.Enqueue(report);
        Received++;
    }

    private static void BeginFrame()
    {
        Keyboard.Keys.BeginFrame();
        Keyboard.StrokeList.Clear();
        Keyboard.Typed = "";
        Pointer.Buttons.BeginFrame();
        Pointer.Delta = Vector2.Zero;
        Pointer.Wheel = 0;
        for (var i = 0; i < Pointer.TouchList.Count; i++)
            Pointer.TouchList[i] = Pointer.TouchList[i] with { Delta = Vector2.Zero };
    }

    private static bool MustWait(Report report) =>
        report.Kind switch
        {
            Kind.Button => Pointer.Delta != Vector2.Zero,
            // A second tap of one key, and an editing key after typed text, would otherwise merge or change places.
            Kind.Key when report.IsOn => Keyboard.WasReleased((Key)report.Code) || Keyboard.Typed.Length > 0,
            // A quick Control+A lets go of Control in the frame of the A: the A must still see it held.
            Kind.Key => WentDownBesides((Key)report.Code),
            _ => false,
        };

    private static bool WentDownBesides(Key key)
    {
        foreach (var stroke in Keyboard.StrokeList)
            if (stroke != key)
                return true;
        return false;
    }

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key when report.Code != (long)Input.Key.None:
                Keyboard.Keys.Set((int)report.Code, report.IsOn);
                if (report.IsOn)
                    Keyboard.StrokeList.Add((Key)report.Code);
                break;
            case Kind.Text:
                Keyboard.Typed += report.Text;
                Keyboard.Composition = "";
                break;
            case Kind.Composition:
                Keyboard.Composition = report.Text;
                break;
            case Kind.Move:
                Pointer.Delta += report.Point - Pointer.Position;
                Pointer.Position = report.Point;
                break;
            case Kind.Button:
                Pointer.Buttons.Set((int)report.Code, report.IsOn);
                break;
            case Kind.Wheel:
                Pointer.Wheel += report.Point.Y;
                break;
            case Kind.Touch:
                ApplyTouch(report.Code, report.Point, report.IsOn);
                break;
            case Kind.Focus when report.IsOn != HasFocus:
                ApplyFocus(report.IsOn);
                break;
        }
    }

    private static void ApplyTouch(long finger, Vector2 position, bool isDown)
    {
        var touches = Pointer.TouchList;
        var index = touches.FindIndex(touch => touch.Id == finger);
        if (index < 0 && isDown)
            touches.Add(new Touch(finger, position, Vector2.Zero));
        else if (isDown)
            touches[index] = new Touch(finger, position, touches[index].Delta + position - touches[index].Position);
        else if (index >= 0)
            touches.RemoveAt(index);
    }

    private static void ApplyFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        Keyboard.Keys.ReleaseAll();
        foreach (var component in Stage.FindAll<Component>())
            if (component.IsLive)
                DevLog.Guard(component, static live => live.OnAppFocusChanged(HasFocus));
    }

    private readonly record struct Report(
        Kind Kind,
        long Code = 0,
        bool IsOn = false,
        Vector2 Point = default,
        string Text = ""
    );
}
