namespace Tidewright.Game.UI;

/// <summary>Part of the red rim that a war puts round the screen: it holds the game at normal speed for as long as it shows.</summary>
public sealed class HurtScreen : Component
{
    private float speedBefore = 1;

    protected override void OnBeforeFirstFrame() => speedBefore = GameManager.Instance.GameSpeed;

    protected override void OnFrame() => GameManager.GameMultipleSpeed(1);

    protected override void OnDestroyed()
    {
        if (HasStarted && !Stage.IsUnloading)
            GameManager.GameMultipleSpeed(speedBefore);
    }
}
