namespace Tidewright.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string sceneName)
{
    // Scenes are built in one go, so the frames before that only give a progress bar its turn on the screen.
    private const float ProgressPerFrame = 0.25f;

    public string SceneName => sceneName;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>Nothing is left to do but enter the scene.</summary>
    public bool IsReady => Progress >= 1;

    /// <summary>While set, a ready scene waits.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The new scene is running.</summary>
    public bool IsDone { get; internal set; }

    internal bool Advance()
    {
        var enters = IsReady && !IsHeld;
        Progress = Math.Min(1, Progress + ProgressPerFrame);
        return enters;
    }
}
