namespace Tidewright.Game.UI;

/// <summary>
/// The tutorial's golden arrow. It frames the control to click next and stands beside it, or rings a thing or place of the
/// world and stands just clear of it, or points the way to it from the edge of the open sea. The thing that a control is
/// to be used on is ringed while the control is framed, so that the player sees both from the start.
/// </summary>
public sealed class TutorialPointer : Component
{
    private const float AdviceSeconds = 0.2f;
    private const float ArrowSize = 56;
    private const float BobHeight = 7;
    private const float BobSpeed = 6;

    /// <summary>How far the point of the arrow's picture lies from its middle, as a share of its size.</summary>
    private const float TipReach = 27f / 64;
    private const int OverWindows = 5;

    /// <summary>How far from its middle a place of the world, or the least of its things, ends, in cells.</summary>
    private const float LeastReach = 0.5f;
    private const float MostReach = 2;

    /// <summary>The ring stays this wide even round a thing that looks tiny at the zoom of the moment.</summary>
    private const float LeastRing = 46;
    private const float RingGrowth = 0.08f;

    /// <summary>The part of the screen in which the HUD hides no sea, the guide's box aside.</summary>
    private static readonly Edges OpenSea = new(GameBasePanel.LeftWidth + 60, 130, GameBasePanel.RightWidth + 60, 150);

    private readonly List<Rect> things = [];
    private readonly HashSet<Widget> revealed = [];

    /// <summary>Where each list stood when the arrow last chose a target in it.</summary>
    private readonly Dictionary<ScrollView, Vector2> leftAt = [];
    private Stack screen = null!;
    private Widget frame = null!;
    private Image arrow = null!;
    private Image ring = null!;
    private Vector2 heading = -Vector2.UnitY;
    private Advice advice = Advice.None;
    private TutorialStep? advised;
    private float adviceTimer;
    private int windowCount;

    /// <summary>The control that it frames.</summary>
    public Widget? Control { get; private set; }

    /// <summary>The point of the world that it shows, while it frames nothing.</summary>
    public Vector2? Place => Control is null ? Ringed : null;

    /// <summary>The point of the world that it rings, also while it frames the control to use on it.</summary>
    public Vector2? Ringed => MainSceneMenuPanel.Instance.windowsParent.Children.Count == 0 ? advice.Place : null;

    protected override void OnCreate()
    {
        frame = Stack()
            .Backed(new Plate(Theme.Gold.Faded(0.22f), Theme.Gold, Theme.ControlCorner))
            .At(Anchor.BottomLeft);
        arrow = Icon("ui/marks/tutorial-arrow", ArrowSize).At(Anchor.BottomLeft);
        ring = Icon("ui/marks/tutorial-ring", LeastRing).At(Anchor.BottomLeft);
        frame.Pivot = arrow.Pivot = ring.Pivot = new Vector2(0.5f);
        screen = Stack(frame, ring, arrow).At(Anchor.Fill).ClickThrough();
        this.Show(OnScreen(screen).With(new CanvasScalerUtil())).Order = OverWindows;
    }

    protected override void OnFrame()
    {
        if (TutorialModule.Instance.currentStep is not { } step)
        {
            SceneObject.Destroy();
            return;
        }
        // A window that has just opened is read after its first layout, before the player can aim at anything in it.
        if (MainSceneMenuPanel.Instance.windowsParent.Children.Count != windowCount)
            (windowCount, adviceTimer) = (MainSceneMenuPanel.Instance.windowsParent.Children.Count, 0);
        else if ((adviceTimer -= Time.RealDelta) < 0 || step != advised)
        {
            (adviceTimer, advised, advice) = (AdviceSeconds, step, step.Goal.Advise());
            Forget();
            var controls = advice.Controls.SelectMany(WidgetSearch.Controls);
            Control = controls.FirstOrDefault(IsInView) ?? controls.FirstOrDefault(ScrollsIntoView);
            if (Control is not null)
                foreach (var view in ViewsAround(Control))
                    leftAt[view] = view.NormalizedPosition;
            if (Control is { IsShown: true })
                heading = SideOf(Control);
        }
        frame.IsVisible = arrow.IsVisible = ring.IsVisible = false;
        if (MainSceneMenuPanel.Instance.IsHideUI)
            return;
        var isFraming = Control.Exists() && Control.IsShown;
        if (isFraming)
            Frame(Control!.ScreenArea);
        if (Ringed is { } place && Camera.Main is { } camera)
            Mark(place, camera, withArrow: !isFraming);
    }

    private static bool IsInView(Widget control) => control.IsUsable && WidgetSearch.IsUncovered(control);

    // A target that the player can see is taken before any that would have to be scrolled to. Each target is scrolled
    // into view once, and only in a list that the player has not scrolled since the arrow last looked at it: the player
    // may scroll as they like, and a list does not jump under their pointer.
    private bool ScrollsIntoView(Widget control) =>
        control.IsUsable
        && !revealed.Contains(control)
        && ViewsAround(control).All(IsLeftAlone)
        && revealed.Add(control)
        && WidgetSearch.Reach(control) is not null;

    private bool IsLeftAlone(ScrollView view) =>
        !leftAt.TryGetValue(view, out var place) || place == view.NormalizedPosition;

    /// <summary>Lets go of the targets and lists of windows that have closed.</summary>
    private void Forget()
    {
        revealed.RemoveWhere(control => !control.Exists());
        foreach (var view in leftAt.Keys.Where(view => !view.Exists()).ToList())
            leftAt.Remove(view);
    }

    private static IEnumerable<ScrollView> ViewsAround(Widget control)
    {
        for (var above = control.Parent; above is not null; above = above.Parent)
            if (above is ScrollView view)
                yield return view;
    }

    private void Frame(Rect area)
    {
        var target = Local(area).Grow(4);
        frame.Size(target.Width, target.Height).MoveTo(area.Center);
        frame.IsVisible = true;
        PointAt(ArrowSide.Tip(target, heading), heading);
    }

    /// <summary>The side of a control on which the arrow hides the least of what else is shown.</summary>
    private Vector2 SideOf(Widget control)
    {
        things.Clear();
        foreach (var widget in WidgetSearch.Visible())
            if (
                widget is ITextWidget or Engine.Widgets.Image
                && widget.IsShown
                && !IsWithin(widget, control)
                && !IsWithin(widget, screen)
                && Seen(widget) is { Width: > 0, Height: > 0 } seen
            )
                things.Add(Local(seen));
        return ArrowSide.Best(Local(control.ScreenArea).Grow(4), things, screen.Bounds, ArrowSize, Back(BobHeight / 2));
    }

    /// <summary>The part of a widget that its scroll views let through.</summary>
    private static Rect Seen(Widget widget)
    {
        var area = widget.ScreenArea;
        for (var above = widget.Parent; above is not null; above = above.Parent)
            if (above is ScrollView view)
                area = area.Intersect(view.ScreenArea);
        return area;
    }

    private static bool IsWithin(Widget widget, Widget outer)
    {
        for (Widget? above = widget; above is not null; above = above.Parent)
            if (above == outer)
                return true;
        return false;
    }

    private Rect Local(Rect screenArea) => Rect.Between(screen.ToLocal(screenArea.Min), screen.ToLocal(screenArea.Max));

    /// <summary>Rings a place of the world, with the arrow unless that frames the control to use on it.</summary>
    private void Mark(Vector2 place, Camera camera, bool withArrow)
    {
        var point = screen.ToLocal(camera.WorldToScreen(place));
        var reach = point.DistanceTo(screen.ToLocal(camera.WorldToScreen(place + new Vector2(ThingReach(), 0))));
        var sea = OpenSea.Inside(screen.Bounds);
        if (TutorialModule.Instance.Box is { Plate.IsShown: true } box)
            sea = ClearOf(box, point, sea, reach);
        var shown = Vector2.Clamp(point, sea.Min, sea.Max);
        if (shown != point)
        {
            if (withArrow)
                PointAt(shown, shown.DirectionTo(point));
            return;
        }
        var width = Math.Max(LeastRing, 2 * reach) * (1 + RingGrowth * (float)Math.Sin(Time.RealNow * BobSpeed));
        ring.Size(width, width).MoveTo(Vector2.Transform(point, screen.ToScreen));
        ring.IsVisible = true;
        if (withArrow)
            PointAt(point + new Vector2(0, width / 2), -Vector2.UnitY);
    }

    /// <summary>Half the size of the thing marked, as its picture shows it; a cell for a mere place.</summary>
    private float ThingReach() =>
        advice is { Point: null, Host: { } host } && host.GetInChildren<SpriteRenderer>() is { } picture
            ? Math.Clamp(Math.Max(picture.Bounds.Width, picture.Bounds.Height) / 2, LeastReach, MostReach)
            : LeastReach;

    // The box gets out of the way of a place that lies behind it or beyond it, and the arrow keeps clear of it: above
    // a marked place it points down, so it needs its whole length and the ring's reach under a box at the top.
    private Rect ClearOf(TipBoxItem box, Vector2 point, Rect sea, float reach)
    {
        var area = Rect.Between(screen.ToLocal(box.Plate.ScreenArea.Min), screen.ToLocal(box.Plate.ScreenArea.Max));
        if (box.IsLow ? point.Y < area.Top : point.Y > area.Y)
        {
            box.MoveLow(!box.IsLow);
            return sea;
        }
        var (bottom, top) = box.IsLow
            ? (Math.Max(sea.Y, area.Top + ArrowSize / 2), sea.Top)
            : (sea.Y, Math.Min(sea.Top, area.Y - ArrowSize - Math.Max(LeastRing / 2, reach)));
        return sea with { Y = bottom, Height = Math.Max(top - bottom, 0) };
    }

    private static float Back(float bob) => ArrowSize * TipReach + bob;

    private void PointAt(Vector2 tip, Vector2 heading)
    {
        // The tip bobs within a few pixels of its mark, and away from it, never onto it.
        var back = Back(BobHeight * (1 + (float)Math.Sin(Time.RealNow * BobSpeed)) / 2);
        arrow.MoveTo(Vector2.Transform(tip - heading * back, screen.ToScreen));
        (arrow.Turn, arrow.IsVisible) = (float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)), true);
    }
}
