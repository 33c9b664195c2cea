namespace Tidewright.Game.UI;

/// <summary>
/// The root of everything on the screen in a world, and the one place where windows open. It owns the keys that work
/// everywhere and notices the loss of the last crew member.
/// </summary>
public sealed class MainSceneMenuPanel : SceneService<MainSceneMenuPanel>
{
    public readonly GameBasePanel gameBasePanel = new();

    /// <summary>The parent of all windows; its last child is the topmost.</summary>
    public SceneObject windowsParent = null!;

    /// <summary>Covers the screen beneath the HUD: for pointers and overlays.</summary>
    public SceneObject bottomRoot = null!;

    private ScreenCanvas canvas = null!;
    private ConsolePanel? consolePanel;

    /// <summary>The lower left of the screen, for what is selected or being built. Panels there choose their width.</summary>
    public SceneObject leftConent => gameBasePanel.leftConent;
    public ViewPanel viewPanel => gameBasePanel.viewPanel;

    public Template entityInfoPanel => Template.Of<ShowEntityPanelBase>();
    public Template resourceInfoPanel => Template.Of<ShowResourcePanel>();
    public Template personInfoPanel => Template.Of<ShowPersonPanel>();
    public Template conInfoPanel => Template.Of<ConstrcutionShowPanel>();
    public Template cropInfoPanel => Template.Of<PlantInfoPanel>();
    public Template animalStatePanel => Template.Of<AnimalStatePanel>();
    public Template crowdRangeCheckPre => Template.Named("herd-sensor");
    public Template storeInfoPanel => Template.Of<StoreShowPanelPlus>();

    /// <summary>Set with the game-over or start-failure window; cleared when a new crew has come.</summary>
    public bool IsGameOver { get; set; }

    /// <summary>Hides the HUD, its windows and the cursor. A panel with a canvas of its own stays.</summary>
    public bool IsHideUI
    {
        get => !canvas.IsVisible;
        set => SetHideBasePanel(value);
    }

    /// <summary>Opens a window above the others; in the menus, above the page.</summary>
    /// <param name="prepare">Sets the panel's fields before it builds itself.</param>
    public static T Open<T>(Action<T>? prepare = null)
        where T : Component, new()
    {
        var panel = Subpanel<T>();
        prepare?.Invoke(panel);
        panel.SceneObject.SetParent(Instance.Exists() ? Instance.windowsParent : null, keepWorldPosition: false);
        return panel;
    }

    /// <summary>Opens the window that the content names.</summary>
    public static SceneObject Open(Template window) => window.Instantiate(Instance.windowsParent);

    /// <summary>The first active panel of a class in the HUD or among its windows.</summary>
    public static T? GetSubPanel<T>()
        where T : class => Instance.GetInChildren<T>(activeOnly: true);

    /// <summary>Puts a panel into the lower left of the screen.</summary>
    public static T OpenLeft<T>(T panel)
        where T : Component => Instance.leftConent.Require<Widget>().Append(panel);

    public static void DestroyLeftConent() => Instance.leftConent.DestroyChildren();

    /// <summary>Closes the topmost window if it allows that, or opens the menu when there is none.</summary>
    public void OnEscMenuPanel()
    {
        if (windowsParent.Children.Count == 0)
            Open<SceneMenuPanel>();
        else if (windowsParent.Children[^1].Get<WindowsPanel>() is { isEscKey: true } window)
            window.CloseClick();
    }

    public void InitFailPanelShow()
    {
        Open<InitFailPanel>();
        IsGameOver = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var (beneath, windows) = (Stack().Named("Beneath"), Stack().Named("Windows"));
        (bottomRoot, windowsParent) = (beneath.SceneObject, windows.SceneObject);
        canvas = this.Show(
            OnScreen(beneath, gameBasePanel, new EntityTipContent(), windows).With(new CanvasScalerUtil())
        );
    }

    protected override void OnBeforeFirstFrame()
    {
        InputMgr.GetInstance().StartOrEndCheck(true);
        EventCenter.GetInstance().AddEventListener<Key>(EventStatement.KeyDown, ShowPanel);
    }

    protected override void OnFrame()
    {
        // A window that opens while all is hidden may lock the keys, and could then never be seen or answered.
        if (Keyboard.WasPressed(PlayerKeyboard.HideUI) && (IsHideUI || GameManager.Instance.KeyLockDepth == 0))
            IsHideUI = !IsHideUI;
        if (!IsGameOver && IsCrewLost())
        {
            Open<GameOverPanel>();
            IsGameOver = true;
        }
    }

    protected override void OnDestroyed()
    {
        GameLoop.Host.IsCursorVisible = true;
        EventCenter.GetInstance().RemoveEventListener<Key>(EventStatement.KeyDown, ShowPanel);
    }

    // Someone who dives or was carried off has left the crew list, but keeps a time table.
    private static bool IsCrewLost()
    {
        var crew = PersonManager.Instance;
        if (crew.people.Count > 0)
            return false;
        foreach (var person in crew.mainTimeTables.Keys)
            if (person.Exists() && !person.IsDead)
                return false;
        return true;
    }

    private void SetHideBasePanel(bool isHideUI) => canvas.IsVisible = GameLoop.Host.IsCursorVisible = !isHideUI;

    private void ShowPanel(Key key)
    {
        if (PlayerKeyboard.IsMenuKey(key))
            OnEscMenuPanel();
        if (key == PlayerKeyboard.OpenConsoleKey && OptionController.Instance.isEnableConsole)
            OnShowConsole();
    }

    private void OnShowConsole()
    {
        if (consolePanel.Exists())
            consolePanel.CloseWindow();
        else
            consolePanel = Open<ConsolePanel>();
    }
}
