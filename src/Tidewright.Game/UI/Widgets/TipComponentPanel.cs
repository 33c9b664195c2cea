namespace Tidewright.Game.UI;

/// <summary>
/// The one tooltip of a scene. It stands at a fixed offset from the pointer, toward the middle of the screen, and steps
/// off the control that it explains rather than hide it.
/// </summary>
public sealed class TipComponentPanel : Component
{
    private const int OverEverything = 100;
    private const float WidestTip = 520;

    /// <summary>From the pointer to the box's middle, in units of the 1920 by 1080 reference, toward the screen's middle.</summary>
    private static readonly Vector2 FromPointer = new(310, 100);

    /// <summary>What is left between the box and a control that it steps off.</summary>
    private const float ControlClearance = 8;

    [PerRun]
    private static TipComponentPanel? instance;

    /// <summary>The tips under the pointer, with their widgets; the innermost shows.</summary>
    private readonly List<(Widget Owner, TipComponent Tip)> hovered = [];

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
    /// Where a box of <paramref name="size"/> pixels goes for the pointer, both in pixels from the lower left. Its middle
    /// lies 310 units beside the pointer and 100 above or below it, toward the screen's middle; at the exact middle it
    /// opens right and up. Where that covers the control, it moves past the control's edge on the side where it opens,
    /// or else on the other side. It never leaves the screen.
    /// </summary>
    public static Rect Place(Vector2 pointer, Vector2 screen, Vector2 size, float scale, Rect? control = null)
    {
        var local = pointer - screen / 2;
        var offset = new Vector2(
            local.X > 0 ? -FromPointer.X : FromPointer.X,
            local.Y > 0 ? -FromPointer.Y : FromPointer.Y
        );
        var box = KeepOnScreen(Rect.Around(pointer + offset * scale, size), screen);
        if (control is not { } covered || !Covers(box, covered))
            return box;
        var clearance = ControlClearance * scale;
        var under = KeepOnScreen(box with { Y = covered.Y - clearance - size.Y }, screen);
        var over = KeepOnScreen(box with { Y = covered.Top + clearance }, screen);
        var (first, second) = local.Y > 0 ? (under, over) : (over, under);
        return !Covers(first, covered) || Covers(second, covered) ? first : second;
    }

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
        box.VisibleWhen(() => hovered.Count > 0).Bind(Fill);
        box.BindEveryFrame(() =>
        {
            if (filled != Shown.Tip)
                Fill();
            var scale = canvas.PixelScale;
            var size = box.Measure(float.PositiveInfinity) * scale;
            var owner = Shown.Owner;
            var control = owner.SceneObject.Exists() ? owner.ScreenArea : (Rect?)null;
            box.MoveTo(Place(Pointer.Position, GameLoop.Host.ScreenSize, size, scale, control).Min);
        });
        this.Show(canvas).Order = OverEverything;

        void Fill()
        {
            filled = Shown.Tip;
            (title.Text, explain.Text) = (filled.Title, filled.Explain);
            explain.IsVisible = explain.Text.Length > 0;
        }
    }
}
