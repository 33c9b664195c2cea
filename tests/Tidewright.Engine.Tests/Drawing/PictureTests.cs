/*
 * Checks how pictures are found by key, read from SVG and PNG, and placed in the atlas. The SVG
 * tests write a small file to a temporary path through Svg, and Dispose deletes it again. The
 * others work on the game's own art or on PNG bytes made in memory. Faulty input is expected to
 * give a fault text or null, not an exception.
 */
using SkiaSharp;

namespace Tidewright.Engine.Tests.Drawing;

public sealed class PictureTests : IDisposable
{
    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void KeysAreExactPathsUnderTheArtFolder()
    {
        Assert.Equal(new Vector2(2, 1), Picture.Named("samples/shark").Size);
        Assert.Same(Picture.Named("samples/shark"), Picture.Find("samples/shark"));
        // Wrong case, an added extension, a path that climbs out of the folder and an empty key
        // all find nothing.
        Assert.All(
            ["samples/Shark", "samples/shark.svg", "../art/samples/shark", ""],
            key => Assert.Null(Picture.Find(key))
        );
    }

    [Fact]
    public void ThePivotAndThePixelsFollowTheViewBox()
    {
        var file = Svg(
            """viewBox="-32 -64 128 64" data-pivot="0 -16"><rect x="-32" y="-64" width="64" height="32" fill="red"/>"""
        );
        // The pivot is a fraction from the lower left: (0 + 32) / 128 = 0.25 across, and (-16 +
        // 64) / 64 = 0.75 down from the top, which is 0.25 up.
        Assert.Equal((new Vector2(128, 64), new Vector2(0.25f)), (file.Size, file.Pivot));

        using var bitmap = new SKBitmap(2, 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Blue);
        file.Draw(canvas, SKRect.Create(2, 2));
        // The rectangle fills the upper left quarter of the view box, so one pixel of four turns
        // red and the rest keep the blue beneath.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Blue], bitmap.Pixels);
    }

    [Theory]
    [InlineData("""width="64">""", ":1: the root needs a viewBox")]
    [InlineData("""viewBox="0 0 64 64" data-pivot="3">""", ":1: data-pivot")]
    [InlineData("viewBox='0 0 64 64'>\n<g>", ":2: ")]
    public void ABrokenFileNamesItsFault(string rest, string fault)
    {
        var file = Svg(rest);
        using var canvas = new SKNoDrawCanvas(1, 1);
        // Drawing a broken file must not throw; the fault is read afterwards.
        file.Draw(canvas, SKRect.Create(1, 1));
        Assert.Contains(Path.GetFileName(path) + fault, file.Fault);
    }

    [Fact]
    public void NoTwoPicturesShareAPlaceInTheAtlas()
    {
        foreach (var page in Picture.All.GroupBy(picture => picture.Texture, picture => picture.Uv))
            Assert.All(
                page,
                place =>
                {
                    Assert.True(place is { X: > 0, Y: > 0, Right: < 1, Top: < 1 });
                    // A place overlaps itself, so exactly one match means that no other picture on
                    // the page touches it.
                    Assert.Single(page, place.Overlaps);
                }
            );
    }

    [Fact]
    public void APngBecomesAPictureAndADamagedOneDoesNot()
    {
        using var host = new HeadlessHost(typeof(PictureTests).Assembly);
        var png = host.CapturePng();
        Assert.Equal([70, 130, 180, 255], Picture.FromPng(png)!.Texture.Pixels![..4]);
        Assert.All([png[..(png.Length / 2)], [1, 2, 3], []], (byte[] damaged) => Assert.Null(Picture.FromPng(damaged)));
    }

    [Fact]
    public void ALargePngIsDecodedAtTheSizeOfItsThumbnail()
    {
        using var large = new SKBitmap(4000, 3000);
        large.Erase(new SKColor(70, 130, 180));
        var png = large.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var thumbnail = Picture.FromPng(png, most: new Cell(208, 117))!.Texture;

        // The height is the tighter limit: 117 / 3000 = 0.039, and 4000 * 0.039 = 156, so the
        // proportions are kept.
        Assert.Equal((156, 117), (thumbnail.Width, thumbnail.Height));
        // The last pixel is compared, so decoding has to reach the end of the image.
        Assert.Equal([70, 130, 180, 255], thumbnail.Pixels![^4..]);
    }

    /// <summary>
    /// The argument supplies the remaining attributes and closes the root's opening tag itself;
    /// only the end tag is added here.
    /// </summary>
    private SvgFile Svg(string rest)
    {
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" {rest}</svg>""");
        return new SvgFile(path);
    }
}
