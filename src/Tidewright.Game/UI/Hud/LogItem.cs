namespace Tidewright.Game.UI;

/// <summary>
/// One notice of the feed. It slides in, stays long enough to be read at any game speed, and fades; while the pointer
/// rests on it, it waits to be read out. It lets clicks through to the world all the same.
/// </summary>
public sealed class LogItem(string text, Picture? icon) : Component
{
    public const float Height = 36;

    private const float Life = 9;
    private const float FadeSeconds = 0.6f;

    /// <summary>What is left of its life once the pointer leaves it, so that a line that later notices push from under a still pointer can be followed.</summary>
    private const float LingerAfterPointer = 3;
    private const float SlideSeconds = 0.15f;
    private const float SlideDistance = 40;

    private Row row = null!;
    private float age;

    // What the row was last given, so that a notice that stands still leaves its row alone.
    private Vector2 offset;
    private float opacity = 1;

    public string Text => text;

    public void HandDestroy() => SceneObject.Destroy();

    /// <summary>Its frame, which the feed runs for all its notices while it is on screen: nothing else moves them.</summary>
    internal void Advance()
    {
        if (age >= SlideSeconds && IsPointedAt)
            age = Math.Min(age, Life - LingerAfterPointer);
        else if (age < SlideSeconds || Time.Scale > 0)
            age += Time.RealDelta;
        var (nextOffset, nextOpacity) = (
            new Vector2(SlideDistance * Math.Max(0, 1 - age / SlideSeconds), 0),
            Math.Clamp((Life - age) / FadeSeconds, 0, 1)
        );
        if (nextOffset != offset)
            row.Offset = offset = nextOffset;
        if (nextOpacity != opacity)
            row.Opacity = opacity = nextOpacity;
        if (age > Life)
            HandDestroy();
    }

    private bool IsPointedAt => opacity > 0 && row.ScreenArea.Contains(Pointer.Position);

    protected override void OnCreate()
    {
        row = this.Show(
            Row(icon is null ? null : Icon(icon, 28), Label(text).Small().Grow())
                .Gap(8)
                .Pad(10, 4)
                .MinHeight(Height)
                .Backed(GameBasePanel.NoticePlate)
                .ClickThrough()
        );
        (row.Offset, row.Opacity) = (offset, opacity);
    }

    // It joins the feed's frames as a frame hook would: once it has started, so that its row has too.
    protected override void OnActivated()
    {
        if (HasStarted)
            Follow();
    }

    protected override void OnBeforeFirstFrame() => Follow();

    private void Follow() => GetInParents<LogPanel>()?.Follow(this);
}
