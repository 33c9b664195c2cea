namespace Tidewright.Game.UI;

/// <summary>The red rim of the screen during a war. It holds the game at normal speed for as long as it shows.</summary>
public sealed class HurtScreen : Component
{
    private const int BeneathHud = -1;

    private float speedBefore = 1;

    protected override void OnCreate()
    {
        var rim = Image(Picture.Named("ui/hud/hurt-rim")).At(Anchor.Fill).Do(image => image.Stretches = true);
        rim.BindEveryFrame(() => rim.Opacity = 0.8f + 0.2f * (float)Math.Sin(Time.RealNow * Math.PI));
        this.Show(OnScreen(rim)).Order = BeneathHud;
    }

    protected override void OnBeforeFirstFrame() => speedBefore = GameManager.Instance.GameSpeed;

    protected override void OnFrame() => GameManager.GameMultipleSpeed(1);

    protected override void OnDestroyed()
    {
        if (HasStarted && !Stage.IsUnloading)
            GameManager.GameMultipleSpeed(speedBefore);
    }
}
