namespace Tidewright.Game.Framework;

// Pause, game speed and the key lock.
public sealed partial class GameManager
{
    private int keyLockDepth;
    private bool isPausedByFocus;

    /// <summary>Above 0 while the player types or works in a window: keys and the wheel then give no orders.</summary>
    public int KeyLockDepth
    {
        get => keyLockDepth;
        set => keyLockDepth = Math.Max(0, value);
    }

    /// <summary>How many pauses are in force.</summary>
    public int TimeScaleIndex { get; private set; }
    public float GameSpeed { get; private set; } = 1;

    public static void GamePause()
    {
        Time.Scale = 0;
        Instance.TimeScaleIndex++;
    }

    public static void GameContinue()
    {
        Instance.TimeScaleIndex = Math.Max(0, Instance.TimeScaleIndex - 1);
        if (Instance.TimeScaleIndex == 0)
            Time.Scale = Instance.GameSpeed;
    }

    /// <summary>A change of speed during a pause is refused, not remembered.</summary>
    public static void GameMultipleSpeed(float speed)
    {
        if (speed > 0 && Instance.TimeScaleIndex == 0)
            Time.Scale = Instance.GameSpeed = speed;
    }

    protected override void OnAppFocusChanged(bool hasFocus) => OnAppPaused(!hasFocus);

    // A world that began while the window was in the background took no pause, and so gives none back.
    private void OnAppPaused(bool paused)
    {
        if (paused == isPausedByFocus)
            return;
        isPausedByFocus = paused;
        if (paused)
            GamePause();
        else
            GameContinue();
    }
}
