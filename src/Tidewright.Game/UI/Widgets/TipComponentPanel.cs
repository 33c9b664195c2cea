namespace Tidewright.Game.UI;

/// <summary>
/// The one tooltip of a scene. It stands beside the control that it explains, on the control's side toward the
/// middle of the screen, so that it hides the control's neighbours on the same line rather than what the control
/// acts on; where there is no room beside it, just over or under it, by the pointer. It goes as soon as its control
/// is pressed, and comes back only when the pointer comes over a control again.
/// </summary>
public sealed class TipComponentPanel : Component
{
    private const int OverEverything = 100;
    private const float WidestTip = 520;

    /// <summary>From the pointer to the box's nearest corner, in units of the 1920 by 1080 reference.</summary>
    private static readonly Vector2 FromPointer = new(20, 20);

    /// <summary>What is left between the box and the control that it explains.</summary>
    private const float ControlClearance = 8;

    /// <summary>How far from the pointer a box beside its control may start; wider controls have it over or under.</summary>
    private const float BesideReach = 160;

    [PerRun]
    private static TipComponentPanel? instance;

    /// <summary>The tips under the pointer, with their widgets; the innermost shows.</summary>
    private readonly List<(Widget Owner, TipComponent Tip)> hovered = [];

    /// <summary>Where the pointer pressed the control of the card shown; no card shows until it leaves there.</summary>
    private Rect? pressedOn;

    private (Widget Owner, TipComponent Tip) Shown => hovered[^1];

    public static void ShowTipComponent(Widget owner, TipComponent tip)
    {
        if (!instance.Exists())
            instance = new SceneObject("Tooltip").Add<TipComponentPanel>();
        var inner = instance.hovered.FindIndex(entry => entry.Owner.SceneObject.IsWithin(owner.SceneObject));
        instance.hovered.Insert(inner < 0 ? instance.hovered.Count : inner, (owner, tip));
    }

    public static void HideTipComponent(Widget owner) => instance?.hovered.RemoveAll(entry => entry.Owner == owner);

    /// <summary>
    /// Where a box of <paramref name="size"/> pixels goes for the pointer and the control that it explains, all in
    /// pixels from the lower left. Beside the control, level with it, on the side toward the screen's middle, else on
    /// the other side; where neither fits near the pointer, under the control in the upper half of the screen and over
    /// it in the lower half, else the other way. Without a control, it opens from the pointer toward the screen's
    /// middle (right and up at the exact middle). It never leaves the screen.
    /// </summary>
    public static Rect Place(Vector2 pointer, Vector2 screen, Vector2 size, float scale, Rect? control = null)
    {
        var local = pointer - screen / 2;
        var (right, up) = (local.X <= 0, local.Y <= 0);
        var gap = FromPointer * scale;
        var byPointer = new Rect(
            right ? pointer.X + gap.X : pointer.X - gap.X - size.X,
            up ? pointer.Y + gap.Y : pointer.Y - gap.Y - size.Y,
            size.X,
            size.Y
        );
        if (control is not { } covered)
            return KeepOnScreen(byPointer, screen);
        var clearance = ControlClearance * scale;
        var level =
            covered.Height <= size.Y
                ? covered.Center.Y - size.Y / 2
                : Math.Clamp(pointer.Y - size.Y / 2, covered.Y, covered.Top - size.Y);
        var after = new Rect(covered.Right + clearance, level, size.X, size.Y);
        var before = after with { X = covered.X - clearance - size.X };
        var under = byPointer with { Y = covered.Y - clearance - size.Y };
        var over = byPointer with { Y = covered.Top + clearance };
        var reach = BesideReach * scale;
        Rect[] beside = right ? [after, before] : [before, after];
        foreach (var box in beside)
        {
            var isNear = Math.Max(box.X - pointer.X, pointer.X - box.Right) <= reach;
            if (isNear && Fits(box, screen))
                return box;
        }
        var (first, second) = up ? (over, under) : (under, over);
        (first, second) = (KeepOnScreen(first, screen), KeepOnScreen(second, screen));
        return !Covers(first, covered) || Covers(second, covered) ? first : second;
    }

    private static bool Fits(Rect box, Vector2 screen) => KeepOnScreen(box, screen) == box;

    /// <summary>Whether they share more than an edge.</summary>
    private static bool Covers(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static Rect KeepOnScreen(Rect box, Vector2 screen) =>
        box with
        {
            X = Math.Max(Math.Min(box.X, screen.X - box.Width), 0),
            Y = Math.Max(Math.Min(box.Y, screen.Y - box.Height), 0),
        };

    protected override void OnCreate()
    {
        var explain = Label().Small().Dim();
        var title = Label().Bold();
        var box = Panel(title, explain)
            .Backed(Theme.PanelPlate with { Fill = Theme.Well })
            .Gap(4)
            .Pad(14, 10)
            .MaxWidth(WidestTip)
            .At(Anchor.TopLeft)
            .ClickThrough();
        box.Pivot = Vector2.Zero;
        var canvas = OnScreen(box);
        TipComponent? filled = null;
        box.VisibleWhen(() => hovered.Count > 0 && !IsPressedOn()).Bind(Fill);
        box.BindEveryFrame(() =>
        {
            if (hovered.Count == 0)
                return;
            // A press acts on the control under the pointer, so its card has said what it had to; a panel that the
            // press rebuilds brings a new control under the pointer, so the place is what is remembered.
            if (Pointer.WasPressed() || Pointer.WasPressed(PointerButton.Right))
                pressedOn = Shown.Owner.ScreenArea;
            if (filled != Shown.Tip)
                Fill();
            var scale = canvas.PixelScale;
            var size = box.Measure(float.PositiveInfinity) * scale;
            var owner = Shown.Owner;
            var control = owner.SceneObject.Exists() ? owner.ScreenArea : (Rect?)null;
            box.MoveTo(Place(Pointer.Position, GameLoop.Host.ScreenSize, size, scale, control).Min);
        });
        this.Show(canvas).Order = OverEverything;

        bool IsPressedOn()
        {
            if (pressedOn is { } area && !area.Contains(Pointer.Position))
                pressedOn = null;
            return pressedOn is not null;
        }

        void Fill()
        {
            filled = Shown.Tip;
            (title.Text, explain.Text) = (filled.Title, filled.Explain);
            explain.IsVisible = explain.Text.Length > 0;
        }
    }
}
