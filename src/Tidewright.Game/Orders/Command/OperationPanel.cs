namespace Tidewright.Game.Orders;

/// <summary>The bottom bar: building and the modes on the left, the game's windows on the right.</summary>
public sealed class OperationPanel : SceneService<OperationPanel>
{
    public const int Plans = 1;
    public const int TaskList = 2;
    public const int Diet = 3;
    public const int Occult = 4;
    public const int TechTree = 5;
    public const int Map = 6;
    public const int Seabed = 7;

    /// <summary>A window without a template has no button.</summary>
    public Template? occultPanel,
        techTreePanel,
        mapPanel,
        seabedPanel,
        wikiPanelTemplate;

    /// <summary>In the portal edition the window buttons fold away, to leave the modes more room.</summary>
    private bool isShow = !VersionMode.isMQuorv;

    /// <summary>The window that was last opened from here, unless it has been closed.</summary>
    public SceneObject? ShowPanel
    {
        get => field.OrNull();
        private set;
    }

    public SceneObject? WikiPanel
    {
        get => field.OrNull();
        private set;
    }

    public bool HasWiki => wikiPanelTemplate is not null;

    /// <summary>Greys out the buttons, while the bar's own ground stays solid over the sea.</summary>
    public bool AreButtonsUsable
    {
        set => buttons.IsInteractable = value;
    }

    private Row buttons = null!;

    /// <summary>Writes a hotkey into a corner of a button of the bar; a phone has none.</summary>
    public static Button WithKeyHint(Button button, string key)
    {
        if (VersionMode.isMQuorv)
            return button;
        button.Append(Label(key).TextSize(14).Dim().At(Anchor.TopLeft, new Edges(3, 0, 0, 0)));
        return button;
    }

    public void IndexClick(int index)
    {
        MainSceneMenuPanel.DestroyLeftConent();
        ShowPanel?.Destroy();
        ShowPanel = index switch
        {
            Plans => OpenPlans(0),
            TaskList => MainSceneMenuPanel.OpenLeft(new TaskManagerPanel()).SceneObject,
            Diet => OpenPlans(PlanPanel.FoodPage),
            _ => WindowOf(index) is { } window ? MainSceneMenuPanel.Open(window) : null,
        };
        OnItemShow(false);
    }

    public void OnEscMenuShow() => MainSceneMenuPanel.Instance.OnEscMenuPanel();

    public void OnWikiShow()
    {
        if (wikiPanelTemplate is not null)
            WikiPanel ??= MainSceneMenuPanel.Open(wikiPanelTemplate);
    }

    public void OnItemShow(bool isOn) => isShow = isOn || !VersionMode.isMQuorv;

    protected override void OnCreate()
    {
        base.OnCreate();
        buttons = Row(
            new BuildOptionPanel(),
            new SpecialOperatorPanel(),
            Spacer().Grow(0.25f),
            WindowButton(Plans, "ui/icons/plans", () => Tr("Plans")),
            WindowButton(TaskList, "ui/icons/tasks", () => Tr("Tasks")),
            WindowButton(Diet, "ui/stats/satiation", () => Tr("Diet")),
            WindowButton(Occult, "ui/icons/occult", () => Tr("Occult")),
            WindowButton(TechTree, "ui/icons/research", () => Tr("Research")),
            WindowButton(Map, "ui/icons/map", () => Tr("Map")),
            WindowButton(Seabed, "ui/icons/dive", () => Tr("Seabed"))
                ?.Tip(() => Tr("Seabed"), () => CanOpen(Seabed) ? "" : Tr("Build a submarine to dive.")),
            HasWiki ? Folding("ui/icons/wiki", () => Tr("Wiki"), OnWikiShow) : null,
            VersionMode.isMQuorv ? FoldButton(() => !isShow, () => OnItemShow(!isShow)).Named("Fold windows") : null,
            TileButton(Picture.Named("ui/icons/menu"), () => Tr("Menu"), OnEscMenuShow).Grow()
        );
        this.Show(Panel(buttons.Gap(6)).Pad(8));
    }

    protected override void OnFrame()
    {
        if (PlayerKeyboard.FirstPressed(PlayerKeyboard.OperationKeys) is >= 0 and var index && CanOpen(index + 1))
            IndexClick(index + 1);
    }

    private static SceneObject OpenPlans(int page)
    {
        var plans = MainSceneMenuPanel.OpenLeft(new PlanPanel());
        plans.ShowPlanClick(page);
        return plans.SceneObject;
    }

    private Template? WindowOf(int index) =>
        index switch
        {
            Occult => occultPanel,
            TechTree => techTreePanel,
            Map => mapPanel,
            Seabed => seabedPanel,
            _ => null,
        };

    private Button? WindowButton(int index, string icon, Func<string> title) =>
        index > Diet && WindowOf(index) is null
            ? null
            : WithKeyHint(Folding(icon, title, () => IndexClick(index)), $"{PlayerKeyboard.OperationKeys[index - 1]}")
                .EnabledWhen(() => CanOpen(index));

    /// <summary>Whether a window's button is lit; its key opens it only then. The seabed waits for a submarine.</summary>
    private static bool CanOpen(int index) => index != Seabed || DiveManager.Instance.roleCountMax > 0;

    private Button Folding(string icon, Func<string> title, Action click) =>
        TileButton(Picture.Named(icon), title, click).Grow().VisibleWhen(() => isShow);
}
