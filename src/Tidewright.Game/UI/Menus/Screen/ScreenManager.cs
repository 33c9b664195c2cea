namespace Tidewright.Game.UI;

/// <summary>Carries the player's choice of how the interface scales from scene to scene.</summary>
public sealed class ScreenManager : Component
{
    /// <summary>At this value the interface is as large as still fits, whatever the screen's shape.</summary>
    public const float Fitted = 0.5f;

    private ScreenCanvas? canvasScaler;
    private float matchWidthOrHeight = Fitted;

    [PerRun]
    public static ScreenManager Instance { get; private set; } = null!;

    /// <summary>From following the screen's width (0) to following its height (1).</summary>
    public float MatchWidthOrHeight
    {
        get => matchWidthOrHeight;
        set
        {
            matchWidthOrHeight = value;
            canvasScaler.OrNull()?.Match = value == Fitted ? null : value;
        }
    }

    public void ResetScaler(ScreenCanvas canvas)
    {
        canvasScaler = canvas;
        MatchWidthOrHeight = matchWidthOrHeight;
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
