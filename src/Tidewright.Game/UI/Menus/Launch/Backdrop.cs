/*
 * Stacks pictures on one centre and scales them alike until they cover the area given. Title
 * builds the title scene and has Sway move its last layer every frame.
 */
namespace Tidewright.Game.UI;

/// <summary>A picture in layers that covers the screen whatever its shape. One layer may ride the swell.</summary>
public sealed class Backdrop : Widget
{
    private const float SwellHeight = 7;
    private const float SwellSpeed = 1.1f;
    private const float RollDegrees = 0.25f;

    public Backdrop(params string[] layers)
    {
        foreach (var layer in layers)
            Append(Image(Picture.Named(layer)));
    }

    public static Backdrop Title() =>
        new Backdrop("scenes/title-sky", "scenes/title-sea", "scenes/title-island", "scenes/title-ship").Do(title =>
            title.BindEveryFrame(title.Sway)
        );

    protected override Vector2 MeasureContent(float offeredWidth) => Vector2.Zero;

    protected override void ArrangeContent(Rect content)
    {
        // The larger ratio wins, so no edge stays bare: an area 1.2 times the reference width and
        // 1.0 times its height gives 1.2, and the height overhangs by a tenth at top and bottom.
        var ratio = content.Size / ScreenCanvas.Reference;
        foreach (var layer in Children)
            layer.Arrange(Rect.Around(content.Center, ScreenCanvas.Reference * Math.Max(ratio.X, ratio.Y)));
    }

    private void Sway()
    {
        if (Children is not [.., var ship])
            return;
        // Sine and cosine run a quarter turn apart, so the roll is strongest at mid-height and nil
        // at crest and trough. A full swell takes 2π / 1.1, about 5.7 seconds.
        var phase = (float)Time.RealNow * SwellSpeed;
        (ship.Offset, ship.Turn) = (new Vector2(0, MathF.Sin(phase) * SwellHeight), MathF.Cos(phase) * RollDegrees);
    }
}
