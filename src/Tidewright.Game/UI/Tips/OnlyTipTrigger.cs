namespace Tidewright.Game.UI;

/// <summary>Opens a window that explains its object, the first time that the player meets one.</summary>
public sealed class OnlyTipTrigger : Component
{
    public Template tipPanel = null!;
    public string tipPrefName = "";

    /// <summary>It triggers as soon as the object appears.</summary>
    public bool isAutoCheck = true;

    /// <summary>Once in each run of the game; otherwise once on this computer.</summary>
    public bool isStatic = true;

    public void OnCheckTrigger()
    {
        var memory = PermanentDataManager.Instance;
        if (isStatic ? memory.HasGlobalKey(tipPrefName) : PermanentDataManager.GetBoolPlayPrefs(tipPrefName))
            return;
        if (isStatic)
            memory.SetGlobalData(tipPrefName, true);
        else
            PermanentDataManager.SetBoolPlayPrefs(tipPrefName, true);
        MainSceneMenuPanel.Open(tipPanel);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (isAutoCheck)
            OnCheckTrigger();
    }
}
