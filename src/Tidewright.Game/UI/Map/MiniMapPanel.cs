namespace Tidewright.Game.UI;

/// <summary>Something on the map that can carry the ship to itself.</summary>
public interface IJumpPoint
{
    void OnMove();
}

/// <summary>The chart of the whole sea, on which the player sets marks and chooses an obelisk to jump to.</summary>
public sealed class MiniMapPanel : Component
{
    /// <summary>The chart's side, in the units of the interface.</summary>
    private const float h = 1500;
    private const float shipMoveTime = 30;
    private const float downTimeMax = 0.6f;

    [PerWorld]
    private static readonly List<Component> Bosses = [];

    [PerWorld]
    private static double blockedUntil;

    private readonly List<Collider> hits = [];
    private ScrollView view = null!;
    private Image chart = null!;
    private IJumpPoint? currentObelisk;
    private int iconIndex;
    private float downTimer;

    /// <summary>Jumps are allowed: no boss is about, and the last jump is long enough ago.</summary>
    public static bool isShipMove => Time.Now >= blockedUntil && !Bosses.Exists(static boss => boss.Exists());

    private static Vector2 MapSize => GameMap.Current.MapScale;
    private static List<Picture> MarkIcons =>
        ConfigurationManager
            .Instance.EntityConfigItems[EntityIds.MapMark]
            .Template.Prototype.Require<MiniMapMark>()
            .icons;

    /// <summary>The point of the world under the pointer.</summary>
    private Vector2 mousePositionRel => chart.ToLocal(Pointer.Position) / h * MapSize;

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

    public void WatchPosition(Vector2 point) => view.NormalizedPosition = point / MapSize;

    public void OnObeliskMove()
    {
        if (!currentObelisk.Exists() || !isShipMove)
            return;
        currentObelisk.OnMove();
        blockedUntil = Time.Now + shipMoveTime;
    }

    protected override void OnCreate()
    {
        chart = Image(MiniMapManager.Instance.minimapCamera.Target!)
            .Size(h)
            .Named("Chart")
            .OnClick(OnClickObelisk)
            .OnRightClick(OnMarkClick);
        view = Scroll(chart).Sideways(andDown: true).Height(660);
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
        this.ShowWindow(
                Tr("Map"),
                Column(view, Row([.. icons, hint.Grow(), obeliskMoveButton])),
                WindowFlags.EscKey | WindowFlags.KeyLock,
                current
            )
            .Width(h + 60);
        WatchPosition(MainShip.Self.Position);
    }

    protected override void OnBeforeFirstFrame() => SetOpen(true);

    protected override void OnFrame()
    {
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
