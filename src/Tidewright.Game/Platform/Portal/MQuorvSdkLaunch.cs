namespace Tidewright.Game.Platform;

/// <summary>
/// Starts the portal's SDK: storage permission, the portal's terms, then its agent. Every answer is only logged. The
/// launch scene and the main menu each have one; what they have asked is remembered for the run, so the player is asked
/// for storage once, and the terms wait until the system's question has been answered.
/// </summary>
public sealed class MQuorvSdkLaunch : Component
{
    public const string TAG = "【Saltmarrow】";

    [PerRun]
    private static bool RequestedPermission;

    /// <summary>The system's question about storage is on the screen, and the game waits for the focus to come back.</summary>
    [PerRun]
    private static bool isAskingPermission;

    [PerRun]
    public static bool InitedSDK { get; private set; }

    [PerRun]
    public static PortalConfig? OpeConfig { get; private set; }

    [PerRun]
    public static IPortalSdk Ope
    {
        get => field ??= new StandInPortal();
        set;
    }

    private static string GAME_KEY => Environment.GetEnvironmentVariable("TIDEWRIGHT_PORTAL_GAME_KEY") ?? "";
    private static string ActionKey => Environment.GetEnvironmentVariable("TIDEWRIGHT_PORTAL_ACTION_KEY") ?? "";

    public static void ToastAndLog(string s) => DevLog.Info(TAG + " " + s);

    public static void DoOpenGameHub() => Action(ActionKey);

    public static void DoOpenGameDetail() => Action(ActionKey);

    protected override void OnCreate()
    {
        InitSDK();
        Ope.FixBlackScreen();
    }

    // The start goes on from here once the system's permission dialog has closed.
    protected override void OnAppFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        isAskingPermission = false;
        InitSDK();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Ope.ConfirmQuit(OnQuitAnswer);
    }

    private static void Action(string key) => Ope.AskSupport(key, (_, message) => Log(Ope.Perform(key), message));

    private static void Log(int code, string message) => ToastAndLog($"{code} : {message}");

    private static void OnQuitAnswer(bool isSure)
    {
        if (isSure)
            GameLoop.Host.Quit();
    }

    private static void OnProtocolResult(int code, string message)
    {
        Log(code, message);
        Ope.Initialize(OpeConfig!, Log, static () => ToastAndLog("初始化完成"));
        InitedSDK = true;
    }

    private static void InitSDK()
    {
        if (InitedSDK || isAskingPermission)
            return;
        if (Ope.HasStoragePermission || RequestedPermission)
        {
            Ope.ShowProtocol(OpeConfig = new PortalConfig(GAME_KEY), OnProtocolResult);
            return;
        }
        RequestedPermission = isAskingPermission = true;
        ToastAndLog("请授予储存权限!");
        Ope.RequestStoragePermission();
    }
}
