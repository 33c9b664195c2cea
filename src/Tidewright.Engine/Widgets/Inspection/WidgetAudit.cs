namespace Tidewright.Engine.Widgets;

/// <summary>Looks over what is on the screen for flaws of layout.</summary>
public static class WidgetAudit
{
    private const float Tolerance = 1;

    /// <summary>A line for each text that leaves its box, widget that leaves its parent, or control off the screen.</summary>
    public static List<string> Problems() =>
        [
            .. from widget in WidgetSearch.Visible()
            let flaw = FlawOf(widget)
            where flaw is not null
            select $"{widget.SceneObject}{Quote(widget)} {flaw}",
        ];

    private static string? FlawOf(Widget widget)
    {
        if (widget is ITextWidget { Overflows: true })
            return "leaves its box";
        if (
            widget is { Anchor: null, Parent: { Clips: false } parent and not WorldCanvas }
            && !Holds(parent.Bounds, widget.Area)
        )
            return "leaves its parent";
        var mustBeOnScreen =
            (widget.TakesPresses || widget is ITextWidget { PlainText.Length: > 0 })
            && !WidgetSearch.Lineage(widget.Parent).Any(above => above.Clips || above is WorldCanvas);
        return mustBeOnScreen && !Holds(Canvas.Screen, widget.ScreenArea) ? "is off the screen" : null;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.Grow(Tolerance).Contains(inner.Min) && outer.Grow(Tolerance).Contains(inner.Max);

    private static string Quote(Widget widget) =>
        widget.GetInChildren<ITextWidget>(activeOnly: true) is { } text ? $" (\"{text.PlainText}\")" : "";
}
