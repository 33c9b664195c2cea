namespace Tidewright.Game.UI;

/// <summary>
/// The one tooltip of a scene. It stands at a fixed offset from the pointer, toward the middle of the screen, and never
/// leaves the screen. It goes as soon as its control is pressed, and comes back only when the pointer comes over a
/// control again.
/// </summary>
public sealed class TipComponentPanel : Component
{
    private const int OverEverything = 100;
    private const float WidestTip = 520;

    /// <summary>From the pointer to the box's middle, in units of the 1920 by 1080 reference, toward the screen's middle.</summary>
    private static readonly Vector2 FromPointer = new(310, 100);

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
    /// Where a box of <paramref name="size"/> pixels goes for the pointer, both in pixels from the lower left. Its middle
    /// lies 310 units beside the pointer and 100 above or below it, toward the screen's middle; at the exact middle it
    /// opens right and up. It never leaves the screen.
    /// </summary>
    public static Rect Place(Vector2 pointer, Vector2 screen, Vector2 size, float scale)
    {
        var local = pointer - screen / 2;
        var offset = new Vector2(
            local.X > 0 ? -FromPointer.X : FromPointer.X,
            local.Y > 0 ? -FromPointer.Y : FromPointer.Y
        );
        return KeepOnScreen(Rect.Around(pointer + offset * scale, size), screen);
    }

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
            box.MoveTo(Place(Pointer.Position, GameLoop.Host.ScreenSize, size, scale).Min);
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
