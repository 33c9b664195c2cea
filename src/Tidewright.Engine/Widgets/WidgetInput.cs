namespace Tidewright.Engine.Widgets;

/// <summary>Hands the pointer to the widgets, before any frame hook runs, and knows which one has the keyboard.</summary>
public static class WidgetInput
{
    /// <summary>The pixels that a press may wander before it counts as a drag.</summary>
    private const float DragSlack = 8;

    /// <summary>
    /// Real seconds for which the place of a widget that went from under the pointer still counts as interface. The
    /// player pressed on what the screen last showed: a window that closed by itself a frame earlier, the window that
    /// the first of two quick clicks closed, or a whole screen that a long load kept on display.
    /// </summary>
    private const float GoneGrace = 0.3f;

    [PerRun]
    private static readonly List<Widget> Hits = [];

    [PerRun]
    private static readonly List<Widget> Hovered = [];

    [PerRun]
    private static readonly List<Widget> UnderPointer = [];

    [PerRun]
    private static Widget? focused;

    [PerRun]
    private static Widget? pressed;

    [PerRun]
    private static Widget? rightPressed;

    [PerRun]
    private static Vector2 pressPoint;

    [PerRun]
    private static bool isDragging;

    [PerRun]
    private static Vector2 gonePoint;

    /// <summary>A widget under the pointer went, and the grace begins with the next frame, however late that comes.</summary>
    [PerRun]
    private static bool isGonePending;

    [PerRun]
    private static double goneUntil = double.NegativeInfinity;

    /// <summary>The last input that came in before the grace began: the player gave it while the old screen showed.</summary>
    [PerRun]
    private static long goneReports;

    /// <summary>Whether the pointer is on the interface, or still holds a part of it, so that the world should ignore it.</summary>
    [PerRun]
    public static bool IsPointerOverWidget { get; private set; }

    /// <summary>The widget that has the keyboard; hotkeys should rest while there is one.</summary>
    public static Widget? Focused
    {
        get => focused;
        internal set
        {
            if (focused == value)
                return;
            var before = focused;
            focused = value;
            before?.OnFocusChanged(false);
            if (focused == value)
                value?.OnFocusChanged(true);
        }
    }

    /// <summary>Every widget at a screen point that has a plate or listens to the pointer, topmost first.</summary>
    public static List<Widget> HitsAt(Vector2 screenPoint)
    {
        List<Widget> hits = [];
        Canvas.CollectAllHits(screenPoint, hits);
        return hits;
    }

    internal static void Dispatch()
    {
        Hits.Clear();
        Canvas.CollectAllHits(Pointer.Position, Hits);
        IsPointerOverWidget = Hits.Count > 0 || pressed is not null || IsOverGoneWidget();
        UnderPointer.Clear();
        for (var widget = Hits.Count > 0 ? Hits[0] : null; widget is not null; widget = widget.Parent)
            UnderPointer.Add(widget);
        if (focused is { HasStarted: true, IsShown: false })
            DevLog.Guard(static () => Focused = null);
        UpdateHover();
        DevLog.Guard(static () => DispatchLeftButton());
        DevLog.Guard(static () => DispatchRightButton());
        DevLog.Guard(static () => DispatchWheel());
    }

    /// <summary>Ends whatever a widget that goes was in the middle of.</summary>
    internal static void Forget(Widget widget)
    {
        if (Hits.Contains(widget))
            (gonePoint, isGonePending) = (Pointer.Position, true);
        if (Hovered.Remove(widget))
            widget.SetHovered(false);
        if (pressed == widget)
            Release();
        widget.Unfocus();
    }

    private static bool IsOverGoneWidget()
    {
        if (isGonePending)
            (goneUntil, goneReports, isGonePending) = (Time.RealNow + GoneGrace, InputQueue.Received, false);
        var isStale = InputQueue.FirstOfFrame <= goneReports;
        return (Time.RealNow <= goneUntil || isStale) && Pointer.Position.DistanceTo(gonePoint) <= DragSlack;
    }

    // Leaving comes first, so that a shared tooltip ends up with the widget that was entered.
    private static void UpdateHover()
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            if (i >= Hovered.Count || UnderPointer.Contains(Hovered[i]))
                continue;
            var left = Hovered[i];
            Hovered.RemoveAt(i);
            left.SetHovered(false);
        }
        for (var i = UnderPointer.Count - 1; i >= 0; i--)
        {
            if (UnderPointer[i] is not { IsHovered: false, IsLive: true } entered)
                continue;
            Hovered.Add(entered);
            entered.SetHovered(true);
        }
    }

    private static void DispatchLeftButton()
    {
        if (Pointer.WasPressed())
            Press();
        else if (pressed is not null && Pointer.Delta != Vector2.Zero)
            Drag(pressed);
        if (pressed is not { } held || Pointer.IsHeld())
            return;
        Release();
        // What the button depends on may have changed since it was last asked.
        held.RunBindings();
        if (!isDragging && held.IsHovered && held.IsUsable)
            held.Click();
    }

    private static void Press()
    {
        Release();
        Focused = UnderPointer.Find(static widget => widget.TakesFocus && widget.IsUsable);
        if (UnderPointer.Find(static widget => widget.TakesPresses) is not { IsUsable: true, IsLive: true } target)
            return;
        (pressed, pressPoint, isDragging) = (target, Pointer.Position, false);
        target.Press(pressPoint);
    }

    private static void Drag(Widget held)
    {
        var hasWandered = Pointer.Position.DistanceTo(pressPoint) > DragSlack;
        if (held.TakesDrags)
        {
            isDragging |= hasWandered;
            held.Drag(Pointer.Position - Pointer.Delta, Pointer.Position);
            return;
        }
        var heir = hasWandered ? held.Parent : null;
        while (heir is { TakesDrags: false })
            heir = heir.Parent;
        if (heir is null)
            return;
        Release();
        (pressed, isDragging) = (heir, true);
        heir.Press(pressPoint);
        heir.Drag(pressPoint, Pointer.Position);
    }

    private static void Release()
    {
        var held = pressed;
        pressed = null;
        held?.Release();
    }

    private static void DispatchRightButton()
    {
        if (Pointer.WasPressed(PointerButton.Right))
            rightPressed = UnderPointer.Find(static widget => widget.TakesRightClicks);
        if (Pointer.WasReleased(PointerButton.Right) && rightPressed is { IsHovered: true, IsUsable: true })
            rightPressed.RightClick();
    }

    private static void DispatchWheel()
    {
        if (Pointer.Wheel != 0)
            foreach (var widget in UnderPointer)
                if (widget.IsUsable && widget.Wheel(Pointer.Wheel))
                    return;
    }
}
