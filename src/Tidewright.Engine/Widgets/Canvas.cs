namespace Tidewright.Engine.Widgets;

/// <summary>The root of a tree of widgets. Nothing shows that is not below one.</summary>
public abstract class Canvas : Widget
{
    private const float SecondsBetweenRefreshes = 0.2f;

    [PerRun]
    private static readonly Roster<Canvas> Live = new();

    [PerRun]
    private static readonly List<Canvas> Stacked = [];

    [PerRun]
    private static double nextRefresh;

    private Matrix3x2 toPixels = Matrix3x2.Identity;

    /// <summary>Higher ones lie on top, and among equals the younger; screen canvases lie over all those in the world.</summary>
    public int Order { get; set; }

    /// <summary>
    /// Whether its plates keep the pointer from what lies below, as the ground of a panel must; otherwise only its
    /// controls take the pointer.
    /// </summary>
    public bool PlatesBlock { get; set; }

    /// <summary>The canvases that show, back to front.</summary>
    internal static ListView<Canvas> Shown => new(Stacked);
    internal static Rect Screen => new(0, 0, GameLoop.Host.ScreenSize.X, GameLoop.Host.ScreenSize.Y);

    internal override bool IsRoot => true;
    internal override Matrix3x2 ToParent => base.ToParent * toPixels;

    private static bool HadInput =>
        Keyboard.Strokes.Count > 0
        || Keyboard.Typed.Length > 0
        || Pointer.Wheel != 0
        || Pointer.WasPressed()
        || Pointer.WasReleased()
        || Pointer.WasReleased(PointerButton.Right)
        || Pointer.IsHeld() && Pointer.Delta != Vector2.Zero;

    /// <summary>Runs the bindings that are due and lays out what has changed.</summary>
    internal static void UpdateAll()
    {
        var isDue = Time.RealNow >= nextRefresh || HadInput;
        if (isDue)
            nextRefresh = Time.RealNow + SecondsBetweenRefreshes;
        Stacked.Clear();
        foreach (var canvas in Live)
        {
            if (!canvas.HasStarted)
                continue;
            canvas.RefreshTree(isDue);
            if (!canvas.IsShown || canvas.Place(out canvas.toPixels) is not { } size)
                continue;
            DevLog.Guard((canvas, size), static it => it.canvas.Arrange(new Rect(Vector2.Zero, it.size)));
            var place = Stacked.Count;
            while (place > 0 && Stacked[place - 1].LiesOver(canvas))
                place--;
            Stacked.Insert(place, canvas);
        }
    }

    /// <summary>Has every binding run in this frame or the next.</summary>
    internal static void RefreshSoon() => nextRefresh = 0;

    internal static void CollectAllHits(Vector2 screenPoint, List<Widget> hits)
    {
        for (var i = Stacked.Count - 1; i >= 0; i--)
            if (Stacked[i].IsLive)
                Stacked[i].CollectHits(screenPoint, Stacked[i].PlatesBlock, hits);
    }

    /// <summary>Its size in its own units and their way to pixels; no size when it cannot be seen.</summary>
    private protected abstract Vector2? Place(out Matrix3x2 unitsToPixels);

    protected override void OnActivated()
    {
        base.OnActivated();
        Live.Add(this);
    }

    private bool LiesOver(Canvas other) =>
        (this is ScreenCanvas, Order, Serial).CompareTo((other is ScreenCanvas, other.Order, other.Serial)) > 0;
}
