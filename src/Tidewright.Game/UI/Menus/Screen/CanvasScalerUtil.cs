namespace Tidewright.Game.UI;

/// <summary>Makes a scene's main canvas scale as the player has chosen.</summary>
public sealed class CanvasScalerUtil : Component
{
    protected override void OnBeforeFirstFrame() => ScreenManager.Instance.ResetScaler(Require<ScreenCanvas>());
}
