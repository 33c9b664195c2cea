namespace Tidewright.Game.Framework;

/// <summary>Changes the scene and calls back.</summary>
public sealed class ScenesMgr : BaseManager<ScenesMgr>
{
    /// <summary>The scene changes at the end of this frame, so the callback still runs in the old one.</summary>
    public void LoadScene(string name, Action? callback = null)
    {
        Stage.Load(name);
        callback?.Invoke();
    }

    public void LoadSceneAsync(string name, Action? callback = null) =>
        MonoMgr.GetInstance().StartRoutine(Report(Stage.LoadInBackground(name), callback));

    private static Routine Report(SceneLoad load, Action? callback)
    {
        while (!load.IsDone)
        {
            EventCenter.GetInstance().EventTrigger("Progress bar update", load.Progress);
            yield return Wait.Frame;
        }
        callback?.Invoke();
    }
}
