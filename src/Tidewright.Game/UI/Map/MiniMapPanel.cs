namespace Tidewright.Game.UI;

/// <summary>Something on the map that can carry the ship to itself.</summary>
public interface IJumpPoint
{
    void OnMove();
}

/// <summary>The chart of the whole sea, on which the player sets marks and chooses an obelisk to jump to.</summary>
public sealed class MiniMapPanel : Component
{
    private const float shipMoveTime = 30;
    private const float downTimeMax = 0.6f;

    /// <summary>The closest the chart comes, in the interface's units to a cell: a little over twice the minimap's scale.</summary>
    private const float MostUnitsPerCell = 12;

    /// <summary>The view shows no less of the chart, in the interface's units, where the room and the chart allow.</summary>
    private const float LeastShown = 600;

    /// <summary>Cells of sea shown around what has been explored.</summary>
    private const int ExploredMargin = 6;

    /// <summary>The window is no narrower, so that the icons, the hint and the jump button keep their room.</summary>
    private const float LeastWidth = 980;

    [PerWorld]
    private static readonly List<Component> Bosses = [];

    [PerWorld]
    private static double blockedUntil;

    private readonly List<Collider> hits = [];
    private ScrollView view = null!;
    private Stack chart = null!;
    private Column frame = null!;
    private IJumpPoint? currentObelisk;
    private int iconIndex;
    private float downTimer;

    /// <summary>Where the window last had room for itself, in the interface's units; none before the first layout.</summary>
    private Vector2? fittedRoom;

    /// <summary>A point that was asked to be in view, which a later fit keeps in view.</summary>
    private Vector2? watched;

    /// <summary>Jumps are allowed: no boss is about, and the last jump is long enough ago.</summary>
    public static bool isShipMove => Time.Now >= blockedUntil && !Bosses.Exists(static boss => boss.Exists());

    /// <summary>Screen pixels to the map's width on the chart, and to its height, as the chart is square.</summary>
    public float h { get; private set; }

    /// <summary>The point of the world under the pointer; see <see cref="WorldPointAt"/>.</summary>
    public Vector2 mousePositionRel => WorldPointAt(Pointer.Position);

    private static Vector2 MapSize => GameMap.Current.MapScale;
    private static List<Picture> MarkIcons =>
        ConfigurationManager
            .Instance.EntityConfigItems[EntityIds.MapMark]
            .Template.Prototype.Require<MiniMapMark>()
            .icons;

    /// <summary>Forbids jumps for as long as a boss exists.</summary>
    public static void BlockJumpsWhile(Component boss) => Bosses.Add(boss);

    public static MiniMapPanel OnOpen()
    {
        if (MainSceneMenuPanel.GetSubPanel<MiniMapPanel>() is null)
            OperationPanel.Instance.IndexClick(OperationPanel.Map);
        return MainSceneMenuPanel.GetSubPanel<MiniMapPanel>()!;
    }

    /// <summary>Switches the areas by which marks are clicked; in the world they would be in the way.</summary>
    public static void OnSetMarks(bool isOn) => MiniMapManager.Instance.Marks.ForEach(mark => mark.col?.Enabled = isOn);

    /// <summary>Scrolls each way by the point's share of the map, which puts the map's far corner at the bars' ends.</summary>
    public void WatchPosition(Vector2 point)
    {
        watched = point;
        view.NormalizedPosition = point / MapSize;
    }

    public void OnObeliskMove()
    {
        if (!currentObelisk.Exists() || !isShipMove)
            return;
        currentObelisk.OnMove();
        blockedUntil = Time.Now + shipMoveTime;
    }

    /// <summary>
    /// The world point that the chart shows at a screen pixel: the pixel's offset from the view's lower left corner over
    /// <see cref="h"/>, plus on each axis the bar's value times the share of the chart that its handle leaves out, in
    /// map sizes.
    /// </summary>
    public Vector2 WorldPointAt(Vector2 pixel)
    {
        var (across, down) = (view.HorizontalBar, view.VerticalBar);
        var scrolled = new Vector2(across.Value * (1 - across.HandleShare), down.Value * (1 - down.HandleShare));
        return ((pixel - view.ViewArea.Min) / h + scrolled) * MapSize;
    }

    protected override void OnCreate()
    {
        var manager = MiniMapManager.Instance;
        chart = Stack(Image(manager.minimapCamera.Target!), Image(manager.marksCamera.Target!))
            .Named("Chart")
            .OnClick(OnClickObelisk)
            .OnRightClick(OnMarkClick);
        // Laid out small at first, so that the frame's own needs can be measured before the chart is fitted.
        view = Scroll(chart).Sideways(andDown: true).Size(1, 1);
        var icons = MarkIcons.Select(
            (icon, index) =>
                Button(icon, () => iconIndex = index)
                    .ChosenWhen(() => iconIndex == index)
                    .Tip(() => Tr("Mark"), key: () => Key.Alpha0 + index)
        );
        var hint = Label(
                Tr(
                    VersionMode.isMQuorv
                        ? "Press and hold to set or remove a mark"
                        : "Right-click to set or remove a mark"
                )
            )
            .Dim();
        var obeliskMoveButton = Button(Tr("Jump to the obelisk"), OnObeliskMove)
            .EnabledWhen(() => currentObelisk.Exists() && isShipMove)
            .Tip(
                Tr("Jump to the obelisk"),
                Tr("Click an obelisk on the chart first. No jump is possible near a boss, or just after another.")
            );
        var current = Row(
            Label(Tr("Current")).Dim(),
            Icon("ui/icons/arrow")
                .Bound(arrow => arrow.Turn = ((Vector2)MiniMapManager.Instance.CurrentDirection).Angle)
        );
        frame = this.ShowWindow(
                Tr("Map"),
                Column(view, Row([.. icons, hint.Grow(), obeliskMoveButton])).Centered(),
                WindowFlags.EscKey | WindowFlags.KeyLock,
                current
            )
            .Width(LeastWidth);
        frame.Opacity = 0;
    }

    protected override void OnBeforeFirstFrame() => SetOpen(true);

    protected override void OnFrame()
    {
        FitToRoom();
        downTimer = VersionMode.isMQuorv && chart.IsPressed ? downTimer + Time.RealDelta : 0;
        if (downTimer > downTimeMax)
        {
            downTimer = 0;
            OnMarkClick();
        }
        foreach (var key in Keyboard.Strokes)
            if (key is >= Key.Alpha0 and <= Key.Alpha4)
                iconIndex = key - Key.Alpha0;
    }

    protected override void OnDestroyed()
    {
        if (!Stage.IsUnloading)
            SetOpen(false);
    }

    private static void SetOpen(bool isOpen)
    {
        MiniMapManager.Instance.minimapCamera.SceneObject.IsActiveSelf = isOpen;
        GameButton.Play(isOpen ? Sounds.MapOpen : Sounds.MapClose);
        OnSetMarks(isOpen);
    }

    /// <summary>
    /// Sizes the chart so that what has been explored fills the room that the screen leaves, sizes the view to what has
    /// been explored and scrolls it there. The rest of the sea lies beyond the bars. Again whenever the room changes.
    /// </summary>
    private void FitToRoom()
    {
        if (frame.Parent is not { } holder || holder.ContentBounds.Width <= 0)
            return;
        var chrome = new Vector2(frame.Padding.Size.X, frame.Area.Height - view.Area.Height);
        var room = holder.ContentBounds.Size - chrome;
        if (fittedRoom is { } last && Vector2.Distance(last, room) < 1)
            return;
        fittedRoom = room;
        var side = FittedSide(room, out var seen);
        h = side * frame.ToScreen.M11;
        chart.Size(side);
        var asked = Vector2.Min(
            Vector2.Max(seen.Size * side, new Vector2(LeastShown)),
            room - new Vector2(ScrollView.Gutter)
        );
        var shown = Shown(asked, side);
        var bars = new Vector2(shown.Y < side ? ScrollView.Gutter : 0, shown.X < side ? ScrollView.Gutter : 0);
        view.Size(shown.X + bars.X, shown.Y + bars.Y);
        frame.Width(Math.Max(shown.X + bars.X + chrome.X, LeastWidth)).Opacity = 1;
        if (watched is { } point)
            WatchPosition(point);
        else
            CenterOn(seen, shown / side);
    }

    /// <param name="seen">What has been explored, in shares of the map.</param>
    /// <returns>The chart's side in the interface's units.</returns>
    private static float FittedSide(Vector2 room, out Rect seen)
    {
        var map = MapSize;
        seen = Explored().Grow(ExploredMargin).Intersect(new Rect(Vector2.Zero, map));
        seen = new Rect(seen.Min / map, seen.Size / map);
        var inView = room - new Vector2(ScrollView.Gutter);
        var side = Math.Min(inView.X / seen.Width, inView.Y / seen.Height);
        return Math.Max(Math.Min(side, MostUnitsPerCell * map.X), Math.Min(inView.X, inView.Y));
    }

    /// <summary>
    /// How much of the chart the view shows each way: what was asked, or all of it where what was asked comes so close
    /// to all that the bar would take the room of the rest.
    /// </summary>
    private static Vector2 Shown(Vector2 asked, float side)
    {
        var shown = Vector2.Min(asked, new Vector2(side));
        for (var axis = 0; axis < 2; axis++)
            if (shown[axis] > side - 2 * ScrollView.Gutter)
                shown[axis] = side;
        return shown;
    }

    /// <summary>The cells where the fog has lifted, or the ship's sight where it has not yet.</summary>
    private static Rect Explored()
    {
        var mask = MapManager.Instance.Mask;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var x = 0; x < mask.GetLength(0); x++)
        for (var y = 0; y < mask.GetLength(1); y++)
            if (mask[x, y])
                (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
        return min.X < max.X
            ? Rect.Between(min, max)
            : Rect.Around(MainShip.Self.Position, new Vector2(2 * MapManager.Instance.ShowRadius));
    }

    /// <summary>Scrolls the middle of an area of the map to the middle of the view; both in shares of the map.</summary>
    private void CenterOn(Rect area, Vector2 shown)
    {
        var start = Vector2.Clamp(area.Center - shown / 2, Vector2.Zero, Vector2.One - shown);
        view.NormalizedPosition = new Vector2(
            shown.X < 1 ? start.X / (1 - shown.X) : 0,
            shown.Y < 1 ? start.Y / (1 - shown.Y) : 0
        );
    }

    private void OnMarkClick()
    {
        GameButton.Play(Sounds.MapMark);
        if (!OnDeleteMark(mousePositionRel))
            OnAddMark(mousePositionRel);
    }

    private T? OnGetMark<T>(Vector2 point)
        where T : class
    {
        Colliders.AtPoint(point, hits);
        return MiniMapManager.Instance.Marks.Find(mark => mark.entity is T && hits.Contains(mark.col!))?.entity as T;
    }

    private bool OnDeleteMark(Vector2 point)
    {
        if (OnGetMark<MiniMapMark>(point) is not { } own)
            return false;
        EntityManager.Instance.DestroyEntity(own);
        return true;
    }

    private void OnAddMark(Vector2 point)
    {
        var mark = EntityManager.Instance.Create<MiniMapMark>(point, EntityIds.MapMark);
        mark.iconIndex = iconIndex;
        mark.Require<MapMark>().col?.Enabled = true;
    }

    private void OnClickObelisk() => currentObelisk = OnGetMark<IJumpPoint>(mousePositionRel) ?? currentObelisk;
}
