namespace Tidewright.Game.Progression;

/// <summary>Whether the tutorial runs, which outlasts the change from the menus to its world.</summary>
public static class TutorialManager
{
    /// <summary>The world that is being made or played is the tutorial's.</summary>
    [PerRun]
    public static bool IsDoing { get; set; }

    public static void RestartTutorial()
    {
        DevLog.Info("重启教程");
        IsDoing = true;
    }

    /// <summary>A world that is left half way keeps its own flag, and so resumes when it is loaded.</summary>
    public static void OnModuleEnd(bool isSuccess)
    {
        IsDoing = false;
        if (!isSuccess)
            return;
        MainSceneMenuPanel.Open<TutorialEndPanel>();
        GameValue.Current.isTutorialDoing = false;
    }
}
