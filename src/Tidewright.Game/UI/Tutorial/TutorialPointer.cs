namespace Tidewright.Game.UI;

/// <summary>The tutorial's golden arrow. It frames the control to click next, or hovers over a place, or points the way to it.</summary>
public sealed class TutorialPointer : Component
{
    private const float AdviceSeconds = 0.2f;
    private const float ArrowSize = 56;
    private const float BobHeight = 7;
    private const float BobSpeed = 6;

    /// <summary>How far the point of the arrow's picture lies from its middle, as a share of its size.</summary>
    private const float TipReach = 27f / 64;
    private const int OverWindows = 5;

    /// <summary>The part of the screen in which the HUD hides no sea, the guide's box aside.</summary>
    private static readonly Edges OpenSea = new(GameBasePanel.LeftWidth + 60, 130, GameBasePanel.RightWidth + 60, 150);

    private Stack screen = null!;
    private Widget frame = null!;
    private Image arrow = null!;
    private Advice advice = Advice.None;
    private TutorialStep? advised;
    private float adviceTimer;

    /// <summary>The control that it frames.</summary>
    public Widget? Control { get; private set; }

    /// <summary>The point of the world that it shows, while it frames nothing.</summary>
    public Vector2? Place =>
        Control is null && MainSceneMenuPanel.Instance.windowsParent.Children.Count == 0 ? advice.Place : null;

    protected override void OnCreate()
    {
        frame = Stack()
            .Backed(new Plate(Theme.Gold.Faded(0.22f), Theme.Gold, Theme.ControlCorner))
            .At(Anchor.BottomLeft);
        arrow = Icon("ui/marks/tutorial-arrow", ArrowSize).At(Anchor.BottomLeft);
        frame.Pivot = arrow.Pivot = new Vector2(0.5f);
        screen = Stack(frame, arrow).At(Anchor.Fill).ClickThrough();
        this.Show(OnScreen(screen).With(new CanvasScalerUtil())).Order = OverWindows;
    }

    protected override void OnFrame()
    {
        if (TutorialModule.Instance.currentStep is not { } step)
        {
            SceneObject.Destroy();
            return;
        }
        if ((adviceTimer -= Time.RealDelta) < 0 || step != advised)
        {
            (adviceTimer, advised, advice) = (AdviceSeconds, step, step.Goal.Advise());
            Control = advice.Controls.SelectMany(WidgetSearch.Controls).FirstOrDefault(IsInReach);
        }
        frame.IsVisible = arrow.IsVisible = false;
        if (MainSceneMenuPanel.Instance.IsHideUI)
            return;
        if (Control.Exists() && Control.IsShown)
            Frame(Control.ScreenArea);
        else if (Place is { } place && Camera.Main is { } camera)
            Mark(camera.WorldToScreen(place));
    }

    // A new target is scrolled into view once; after that the player may scroll as they like.
    private bool IsInReach(Widget control) =>
        control.IsUsable
        && (control == Control && WidgetSearch.IsUncovered(control) || WidgetSearch.Reach(control) is not null);

    private void Frame(Rect area)
    {
        var size = Vector2.Abs(screen.ToLocal(area.Max) - screen.ToLocal(area.Min)) + new Vector2(8);
        frame.Size(size.X, size.Y).MoveTo(area.Center);
        frame.IsVisible = true;
        if (Control!.GetInParents<TipBoxItem>() is not null)
        {
            PointAt(screen.ToLocal(area.Center with { X = area.Min.X }), Vector2.UnitX);
            return;
        }
        var isHigh = screen.ToLocal(area.Max).Y > screen.Bounds.Max.Y - 2 * ArrowSize;
        PointAt(
            screen.ToLocal(area.Center with { Y = isHigh ? area.Min.Y : area.Max.Y }),
            isHigh ? Vector2.UnitY : -Vector2.UnitY
        );
    }

    private void Mark(Vector2 pixel)
    {
        var point = screen.ToLocal(pixel);
        var sea = OpenSea.Inside(screen.Bounds);
        if (TutorialModule.Instance.Box is { Plate.IsShown: true } box)
            sea = ClearOf(box, point, sea);
        var shown = Vector2.Clamp(point, sea.Min, sea.Max);
        PointAt(shown, shown == point ? -Vector2.UnitY : shown.DirectionTo(point));
    }

    // The box gets out of the way of a place that lies behind it or beyond it, and the arrow keeps clear of it: above
    // a marked place it points down, so it needs its whole length under a box at the top.
    private Rect ClearOf(TipBoxItem box, Vector2 point, Rect sea)
    {
        var area = Rect.Between(screen.ToLocal(box.Plate.ScreenArea.Min), screen.ToLocal(box.Plate.ScreenArea.Max));
        if (box.IsLow ? point.Y < area.Top : point.Y > area.Y)
        {
            box.MoveLow(!box.IsLow);
            return sea;
        }
        var (bottom, top) = box.IsLow
            ? (Math.Max(sea.Y, area.Top + ArrowSize / 2), sea.Top)
            : (sea.Y, Math.Min(sea.Top, area.Y - ArrowSize));
        return sea with { Y = bottom, Height = Math.Max(top - bottom, 0) };
    }

    private void PointAt(Vector2 tip, Vector2 heading)
    {
        // The tip bobs within a few pixels of its mark, so that a click on it lands on the cell that it shows.
        var back = ArrowSize * TipReach + BobHeight * (1 + (float)Math.Sin(Time.RealNow * BobSpeed)) / 2;
        arrow.MoveTo(Vector2.Transform(tip - heading * back, screen.ToScreen));
        (arrow.Turn, arrow.IsVisible) = (float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)), true);
    }
}
