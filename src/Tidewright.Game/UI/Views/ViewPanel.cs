namespace Tidewright.Game.UI;

/// <summary>
/// The row of views: marks on the cells that are built on, walked or walkable, the layer of pipes and wires, and small
/// panels about the ship. A right click on the sea ends them all.
/// </summary>
public sealed class ViewPanel : Component
{
    // Eleven of them, with the console's, still fit the width of the right column.
    private const float ToggleSize = 26;

    private readonly Dictionary<ViewKind, Toggle> toggles = [];
    private Row row = null!;
    private CoverageMarks marks = null!;
    private bool isCollision;
    private bool isFindPath;
    private bool isMove;
    private ViewKind? infoKind;

    /// <summary>The small panel of the view that is on, if it has one.</summary>
    public SceneObject? showViewInfo { get; private set; }

    /// <summary>Switches every view off; windows that a view opened call it when they close.</summary>
    public static void OnCloseWindows()
    {
        if (Stage.IsUnloading)
            return;
        foreach (var toggle in MainSceneMenuPanel.Instance.viewPanel.toggles.Values)
            toggle.IsOn = false;
    }

    public void SwitchOn(ViewKind kind) => toggles.GetValueOrDefault(kind)?.IsOn = true;

    public bool IsOn(ViewKind kind) => toggles.GetValueOrDefault(kind) is { IsOn: true };

    /// <summary>Marks the cells on which the crew can walk.</summary>
    public void OnMove(bool isOn)
    {
        isMove = isOn;
        if (isOn)
            return;
        ResetView();
        CloseViewInfo();
    }

    /// <summary>Shows the pipes and wires while the player builds.</summary>
    public void OnBuild(bool isOn)
    {
        if (isOn)
            ShowLines(true);
        else
            ResetView();
    }

    public void ResetView()
    {
        isCollision = isFindPath = isMove = false;
        ShowLines(false);
    }

    protected override void OnCreate()
    {
        marks = new SceneObject("Coverage", SceneObject).Add<CoverageMarks>();
        row = this.Show(Row().Gap(2));
        AddView(ViewKind.Collision, "ui/kinds/shipcomponent", () => Tr("Cells that are built on"), OnCollision);
        AddView(ViewKind.FindPath, "ui/icons/path", () => Tr("The crew's paths"), OnFindPath);
        AddView(ViewKind.Move, "ui/stats/speed", () => Tr("Where the crew can walk"), OnMove);
        AddInfo<PipeLineViewPanel>(ViewKind.Pipeline, "ui/icons/power", () => Tr("Power and pipes")).Changed += OnBuild;
        AddInfo<RoomViewPanel>(ViewKind.Room, "ui/icons/home", () => Tr("Rooms"));
        AddInfo<GermViewPanel>(ViewKind.Germ, "ui/icons/germ", () => Tr("Germs"));
        AddInfo<RadiationViewPanel>(ViewKind.Radiation, "ui/icons/radiation", () => Tr("Radiation"));
        var sideTaskNewSign = Dot(Theme.Gold)
            .At(Anchor.TopRight)
            .ClickThrough()
            .VisibleWhen(() => SideTaskManager.Instance.updateSideTaskItems.Count > 0);
        AddInfo<SideTaskViewPanel>(ViewKind.SideTask, "ui/icons/quest", () => Tr("Quests")).Append(sideTaskNewSign);
        AddInfo<TimeTaskViewPanel>(ViewKind.TimeTask, "ui/icons/clock", () => Tr("Work under way"));
        AddView(ViewKind.Wiki, "ui/icons/wiki", () => Tr("Wiki"), OnWiki);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (OptionController.Instance.isEnableConsole)
            AddView(ViewKind.Console, "ui/icons/gear", () => Tr("Console"), OnConsole);
        ResetView();
    }

    protected override void OnFrame()
    {
        marks.Points.Clear();
        if (isCollision)
            Coverage.AddBuiltCells(marks.Points);
        else if (isFindPath)
            Coverage.AddPaths(marks.Points);
        else if (isMove)
            Coverage.AddWalkableCells(marks.Points);

        // An info that another has replaced is no longer the one held here, so the new toggle stays on.
        var wasInfoClosed = showViewInfo is { IsDestroyed: true };
        if (wasInfoClosed)
            (showViewInfo, infoKind) = (null, null);
        if (wasInfoClosed || Pointer.WasPressed(PointerButton.Right) && !UIInteraction.IsDetectedUI)
            OnCloseWindows();
    }

    private Toggle AddView(ViewKind kind, string icon, Func<string> title, Action<bool> changed)
    {
        var toggle = row.Append(
            IconToggle(icon, changed, ToggleSize).Pad(2, 5).MinWidth(0).Grow().Named($"{kind} view").Tip(title)
        );
        toggle.Changed += isOn =>
        {
            if (isOn)
                GameButton.Play(Sounds.WindowOpen);
        };
        return toggles[kind] = toggle;
    }

    private Toggle AddInfo<T>(ViewKind kind, string icon, Func<string> title)
        where T : Component, new() =>
        AddView(
            kind,
            icon,
            title,
            isOn =>
            {
                if (isOn)
                    ShowViewInfo(kind, Template.Of<T>());
                else if (infoKind == kind)
                    CloseViewInfo();
            }
        );

    private void ShowViewInfo(ViewKind kind, Template info)
    {
        if (infoKind is { } replaced && replaced != kind)
            toggles[replaced].IsOn = false;
        CloseViewInfo();
        (showViewInfo, infoKind) = (info.Instantiate(MainSceneMenuPanel.Instance.leftConent), kind);
    }

    private void OnWiki(bool isOn)
    {
        if (isOn)
            OperationPanel.Instance.OnWikiShow();
        else
            CloseViewInfo();
    }

    private void OnConsole(bool isOn)
    {
        if (isOn)
            MainSceneMenuPanel.Open<NewConsolePanel>();
        else
        {
            MainSceneMenuPanel.GetSubPanel<NewConsolePanel>()?.CloseWindow();
            CloseViewInfo();
        }
    }

    private void OnCollision(bool isOn) => Cover(ref isCollision, isOn);

    private void OnFindPath(bool isOn) => Cover(ref isFindPath, isOn);

    private void CloseViewInfo() => showViewInfo?.Destroy();

    private void Cover(ref bool flag, bool isOn)
    {
        flag = isOn;
        if (!isOn)
            ResetView();
    }

    private void ShowLines(bool isShown)
    {
        marks.DimsWorld = isShown;
        Camera.Main?.ShowLayer(GameLayers.Line, isShown);
    }
}
