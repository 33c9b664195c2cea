namespace Tidewright.Game.UI;

/// <summary>One notice of the feed. It slides in, stays long enough to be read at any game speed, and fades.</summary>
public sealed class LogItem(string text, Picture? icon) : Component
{
    public const float Height = 36;

    private const float Life = 9;
    private const float FadeSeconds = 0.6f;
    private const float SlideSeconds = 0.15f;

    private Row row = null!;
    private float age;

    public string Text => text;

    public void HandDestroy() => SceneObject.Destroy();

    protected override void OnCreate() =>
        row = this.Show(
            Row(icon is null ? null : Icon(icon, 28), Label(text).Small().Grow())
                .Gap(8)
                .Pad(10, 4)
                .MinHeight(Height)
                .Backed(GameBasePanel.NoticePlate)
                .ClickThrough()
        );

    protected override void OnFrame()
    {
        // A folded feed keeps its notices for when it is opened again.
        if (!row.IsShown)
            return;
        if (age < SlideSeconds || Time.Scale > 0)
            age += Time.RealDelta;
        row.Offset = new Vector2(40 * Math.Max(0, 1 - age / SlideSeconds), 0);
        row.Opacity = Math.Clamp((Life - age) / FadeSeconds, 0, 1);
        if (age > Life)
            HandDestroy();
    }
}
