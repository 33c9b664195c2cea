namespace Tidewright.Game.UI;

/// <summary>
/// What every window has in common: it holds the pause and the key lock while it is open, and may remember its scroll
/// position and tab page until the game is left.
/// </summary>
public sealed class WindowsPanel(WindowFlags flags) : Component
{
    [PerRun]
    private static readonly List<WindowsPanel> Opened = [];

    public readonly bool isKeyLock = flags.HasFlag(WindowFlags.KeyLock);
    public readonly bool isEscKey = flags.HasFlag(WindowFlags.EscKey);
    public readonly bool isPause = flags.HasFlag(WindowFlags.Pause);
    public readonly bool isTop = flags.HasFlag(WindowFlags.Top);

    private ScrollView? scrollRect;
    private string syncViewName = "";
    private Vector2 viewNormalizedPosition;
    private GameTab? gameTab;
    private string syncTabName = "";

    /// <summary>The world from which the pause and the lock were taken; none before the first frame and in the menus.</summary>
    private GameManager? lender;

    private static PermanentDataManager Memory => PermanentDataManager.Instance;

    public void CloseClick() => SceneObject.Destroy();

    /// <summary>Reopens the view where the player left it; the first time, at the given normalized position.</summary>
    public void SyncView(ScrollView view, string name, Vector2 first) =>
        (scrollRect, syncViewName, viewNormalizedPosition) = (view, name, first);

    /// <summary>Reopens the tabs on the page that the player left.</summary>
    public void SyncTab(GameTab tabs, string name) => (gameTab, syncTabName) = (tabs, name);

    protected override void OnBeforeFirstFrame()
    {
        Opened.Add(this);
        if (GameManager.Instance.Exists())
            TakeHolds();
        scrollRect?.NormalizedPosition = Memory.HasGlobalKey(syncViewName)
            ? Memory.GetGlobalData<Vector2>(syncViewName)
            : viewNormalizedPosition;
        if (gameTab is not null && Memory.HasGlobalKey(syncTabName))
            gameTab.SwitchShowPage(Memory.GetGlobalData<int>(syncTabName));
        if (VersionMode.isMQuorv)
            TopAdapt();
    }

    protected override void OnFrame()
    {
        if (isTop && SceneObject.Parent?.Children[^1] is { } last && last != SceneObject)
            SceneObject.MakeLastSibling();

        // In a world the HUD hands the menu key out; the menus have nobody to do so.
        if (
            lender is null
            && isEscKey
            && Opened[^1] == this
            && Keyboard.WasPressed(PlayerKeyboard.EscMenuKey)
            && PlayerKeyboard.IsMenuKey(PlayerKeyboard.EscMenuKey)
        )
            CloseClick();
    }

    protected override void OnDestroyed()
    {
        if (!Opened.Remove(this))
            return;
        if (lender is not null)
            GiveBackHolds(lender);
        if (scrollRect is not null)
            Memory.SetGlobalData(syncViewName, scrollRect.NormalizedPosition);
        if (gameTab is not null)
            Memory.SetGlobalData(syncTabName, gameTab.PageIndex);
    }

    private void TopAdapt() => GetInChildren<Stack>()?.SceneObject.Add<ScreenAdaptUtil>();

    private void TakeHolds()
    {
        lender = GameManager.Instance;
        if (isKeyLock)
            lender.KeyLockDepth++;
        if (!isPause)
            return;
        GameManager.GamePause();
        GameCamera.Self.IsStop = true;
    }

    private void GiveBackHolds(GameManager game)
    {
        if (isKeyLock)
            game.KeyLockDepth--;
        if (!isPause)
            return;
        GameManager.GameContinue();
        GameCamera.Self.IsStop = Opened.Exists(window => window.isPause);
    }
}
