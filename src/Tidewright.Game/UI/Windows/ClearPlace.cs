namespace Tidewright.Game.UI;

/// <summary>
/// Moves a window that opens by itself and leaves the game running to where it hides the least: of the middle, the
/// sides and the corners of the room that windows have, it takes the place that covers the least of the open windows
/// and panels, then of the ship, and then of the HUD's words and pictures. It holds the window as the room that
/// windows stand in.
/// </summary>
public sealed class ClearPlace : Widget
{
    /// <summary>How much more a part of the ship counts than as much of the HUD's words and pictures.</summary>
    private const float ShipWeight = 4;

    /// <summary>A control that the window would cover counts this much more, since the player may want it meanwhile.</summary>
    private const float ControlWeight = 2;

    /// <summary>
    /// How much more a part of an open window or panel counts than as much of the HUD's words: more than the ship, since
    /// the player was reading or working in it.
    /// </summary>
    private const float PanelWeight = 16;

    /// <summary>What a later place must spare to be taken instead of an earlier one, as a share of the window's area.</summary>
    private const float Preference = 0.002f;

    /// <summary>The usual first, so that a window keeps to the middle when nothing lies under it.</summary>
    private static readonly Engine.Widgets.Anchor[] Places =
    [
        Engine.Widgets.Anchor.Center,
        Engine.Widgets.Anchor.Left,
        Engine.Widgets.Anchor.Right,
        Engine.Widgets.Anchor.Top,
        Engine.Widgets.Anchor.Bottom,
        Engine.Widgets.Anchor.TopLeft,
        Engine.Widgets.Anchor.TopRight,
        Engine.Widgets.Anchor.BottomLeft,
        Engine.Widgets.Anchor.BottomRight,
    ];

    private readonly List<(Rect Area, float Weight)> things = [];
    private Vector2 chosenFor;

    /// <summary>The place that covers the least, as a share of the room; the first of them when nothing is in the way.</summary>
    public static Engine.Widgets.Anchor Best(
        Rect room,
        Vector2 size,
        Rect ship,
        IReadOnlyList<(Rect Area, float Weight)> things
    )
    {
        var (best, bestCost) = (Places[0], float.MaxValue);
        for (var i = 0; i < Places.Length; i++)
        {
            var area = new Rect(room.Min + (room.Size - size) * Places[i].Min, size);
            var cost = i * Preference * AreaOf(area) + ShipWeight * AreaOf(area.Intersect(ship));
            foreach (var (thing, weight) in things)
                cost += weight * AreaOf(area.Intersect(thing));
            if (cost < bestCost)
                (best, bestCost) = (Places[i], cost);
        }
        return best;
    }

    // The place is chosen as the window is laid out, before it is first drawn or can take a click, and again only if
    // the screen changes size.
    protected override void ArrangeContent(Rect content)
    {
        if (
            content.Size != chosenFor
            && Children is [var window, ..]
            && Camera.Main is { } camera
            && GameManager.Instance.OrNull()?.fleet is { } ship
        )
        {
            chosenFor = content.Size;
            window.Anchor = Best(content, window.Measure(content.Width), Local(Hull(ship, camera)), Things(window));
        }
        base.ArrangeContent(content);
    }

    // The canvas that is being laid out is not among those that show until it has been, so it is read on its own.
    private List<(Rect Area, float Weight)> Things(Widget window)
    {
        var canvas = (Widget)this;
        while (canvas.Parent is { } above)
            canvas = above;
        things.Clear();
        foreach (var widget in WidgetSearch.Visible().Concat(Below(canvas)))
        {
            if (!widget.IsShown || widget.SceneObject.IsWithin(window.SceneObject))
                continue;
            if (widget is ITextWidget or Engine.Widgets.Image or Pressable)
                things.Add((Local(widget.ScreenArea), widget is Pressable ? ControlWeight : 1));
            else if (HudPanels.IsPanel(widget))
                things.Add((Local(widget.ScreenArea), PanelWeight));
        }
        return things;
    }

    private static IEnumerable<Widget> Below(Widget widget) =>
        widget.Opacity > 0 ? widget.Children.SelectMany(Below).Prepend(widget) : [];

    /// <summary>Where the ship's deck shows on the screen.</summary>
    private static Rect Hull(MainShip ship, Camera camera)
    {
        var (min, max) = (ship.Position, ship.Position);
        foreach (var part in ship.Shiper.ShipComponents)
            (min, max) = (Vector2.Min(min, part.Position), Vector2.Max(max, part.Position));
        var half = new Vector2(0.5f);
        return Rect.Between(camera.WorldToScreen(min - half), camera.WorldToScreen(max + half));
    }

    private Rect Local(Rect screenArea) => Rect.Between(ToLocal(screenArea.Min), ToLocal(screenArea.Max));

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
