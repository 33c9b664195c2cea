namespace Tidewright.Engine.Widgets;

/// <summary>Finds what is on the screen the way a player would, by reading it. For tests, tools and guided help.</summary>
public static class WidgetSearch
{
    private const string Beside = " > ";

    /// <summary>Every widget that shows or could be scrolled to, back to front.</summary>
    public static IEnumerable<Widget> Visible() => Canvas.Shown.Where(canvas => canvas.IsShown).SelectMany(Below);

    public static List<string> VisibleTexts() =>
        [.. Visible().OfType<ITextWidget>().Select(text => text.PlainText).Where(text => text.Length > 0)];

    /// <summary>
    /// The controls with this caption or name, topmost first. "Wood > Buy" means the "Buy" nearest to a text or a name
    /// "Wood".
    /// </summary>
    public static IEnumerable<Widget> Controls(string caption)
    {
        var parts = caption.Split(Beside, 2);
        var matches = Visible().Where(widget => IsCalled(widget, parts[0])).Reverse();
        return (parts is [_, var inner] ? matches.Select(match => Nearest(match, inner)) : matches.Select(ControlOf))
            .OfType<Widget>()
            .Distinct();
    }

    /// <summary>Scrolls a control into view and gives the screen point at which to press it; none if it is covered.</summary>
    public static Vector2? Reach(Widget control)
    {
        foreach (var view in Lineage(control).Skip(1).OfType<ScrollView>())
            view.Reveal(control);
        return IsUncovered(control) ? MiddleOf(control) : null;
    }

    /// <summary>Whether a press on a control's middle would reach it.</summary>
    public static bool IsUncovered(Widget control) =>
        WidgetInput.HitsAt(MiddleOf(control)) is [var top, ..] && Lineage(top).Contains(control);

    /// <summary>The widget and those above it.</summary>
    internal static IEnumerable<Widget> Lineage(Widget? widget)
    {
        for (; widget is not null; widget = widget.Parent)
            yield return widget;
    }

    private static Vector2 MiddleOf(Widget control) =>
        Brush.Enclose(control.CatchArea, control.ToScreen).Intersect(Canvas.Screen).Center;

    private static IEnumerable<Widget> Below(Widget widget) =>
        widget.Opacity > 0 ? widget.Children.SelectMany(Below).Prepend(widget) : [];

    private static bool IsCalled(Widget widget, string caption) =>
        widget is ITextWidget text && text.PlainText == caption || widget.SceneObject.Name == caption;

    // Captions in a scroll view are not the view's, though it takes their presses.
    private static Widget? ControlOf(Widget widget) =>
        Lineage(widget).FirstOrDefault(above => above.Listens && (above == widget || above is not ScrollView));

    private static Widget? Nearest(Widget landmark, string caption) =>
        Lineage(landmark)
            .SelectMany(Below)
            .Where(widget => IsCalled(widget, caption))
            .Select(ControlOf)
            .FirstOrDefault(control => control is not null);
}
