namespace Tidewright.Game.UI;

/// <summary>Leaves the launch scene for the main menu. The portal edition's cutscene does that itself.</summary>
public sealed class StartSceneManager : Component
{
    protected override void OnBeforeFirstFrame()
    {
        if (!VersionMode.isMQuorv)
            Stage.Load(Constants.sceneMainMenu);
    }
}
