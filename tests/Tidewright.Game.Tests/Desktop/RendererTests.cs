/*
 * Checks the renderer by its pixels: a test records quads and passes in the shared draw list,
 * Render draws the list through the host's renderer, and the returned function reads single
 * pixels. Areas and sample points count from the lower left, in a picture of 64 by 64. A list
 * keeps its contents after Render, so a test that draws something else clears it first. The host
 * must lend its renderer before the first Render, which the constructor sees to.
 */
using SkiaSharp;
using Tidewright.Desktop;

namespace Tidewright.Game.Tests.Desktop;

public sealed class RendererTests : IDisposable
{
    private const int Side = 64;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly HeadlessHost host = new(typeof(GameApp).Assembly);
    private readonly DrawList list = new();

    public RendererTests() => host.LendRenderer();

    public void Dispose() => host.Dispose();

    [LinuxFact]
    public void BlendsClipsAndTargetsCountFromTheLowerLeft()
    {
        var target = Texture.Target(8, 8);
        list.BeginPass(target, Color.Hex(0x0000ff));
        // The lower half of the target turns red. Drawn at four times its size from (32, 0), red
        // fills y 0 to 15 and blue y 16 to 31, hence the samples at y 4 and 28.
        Fill(new Rect(0, 0, 8, 4), 0xff0000);
        list.BeginPass(null, Color.Hex(0x808080));
        list.Quad(target, Whole, new Rect(32, 0, 32, 32), Matrix3x2.Identity, Color.White);
        // Over the grey 0x808080, adding 0x400000 gives 0xc08080, and multiplying by 0x00ff00
        // keeps just the green, 0x008000.
        list.Blend = Blend.Add;
        Fill(new Rect(0, 0, 8, 8), 0x400000);
        list.Blend = Blend.Multiply;
        Fill(new Rect(8, 0, 8, 8), 0x00ff00);
        (list.Blend, list.Clip) = (Blend.Normal, new Rect(0, 48, 16, 8));
        // The fill spans the whole picture, so the clip alone bounds it to x 0 to 15 and y 48 to
        // 55; the last samples lie on both sides of that edge.
        Fill(new Rect(0, 0, Side, Side), 0xffffff);

        var at = Render();
        Assert.Equal<uint>([0xff0000, 0x0000ff], [at(48, 4), at(48, 28)]);
        Assert.Equal<uint>([0xc08080, 0x008000], [at(4, 4), at(12, 4)]);
        Assert.Equal<uint>([0x808080, 0xffffff, 0xffffff, 0x808080], [at(4, 47), at(4, 48), at(15, 55), at(16, 55)]);
    }

    [LinuxFact]
    public void APassThatKeepsItsTargetDrawsOverWhatItHolds()
    {
        var target = Texture.Target(8, 8);
        list.BeginPass(target, Color.Hex(0x0000ff));
        Fill(new Rect(0, 0, 8, 4), 0xff0000);
        list.BeginPass(null, Color.Black);
        Render();
        list.Clear();
        // With clears off the green must not appear: the right half keeps the red and blue of the
        // first Render.
        list.BeginPass(target, Color.Hex(0x00ff00), clears: false);
        Fill(new Rect(0, 0, 4, 8), 0xffffff);
        list.BeginPass(null, Color.Black);
        list.Quad(target, Whole, new Rect(0, 0, Side, Side), Matrix3x2.Identity, Color.White);

        var at = Render();
        Assert.Equal<uint>([0xffffff, 0xffffff, 0xff0000, 0x0000ff], [at(4, 4), at(4, 60), at(60, 4), at(60, 60)]);
    }

    [LinuxFact]
    public void AnUnblendedBatchCoversWhatLiesUnderItAndWhatFollowsBlendsOverIt()
    {
        list.BeginPass(null, Color.Hex(0x0000ff));
        list.Quad(Texture.White, Whole, new Rect(0, 0, Side, 8), Matrix3x2.Identity, Color.Hex(0x00ff00, 0.5f));
        Fill(new Rect(0, 0, Side, Side / 2), 0xff0000);
        list.Quad(Texture.White, Whole, new Rect(0, 0, Side, Side), Matrix3x2.Identity, Color.Hex(0xffffff, 0.5f));
        // The half-transparent quads blend and the solid one does not, so the three quads with the
        // same texture still need three batches.
        Assert.Equal([false, true, false], list.Batches.ToArray().Select(batch => batch.IsOpaque));

        var at = Render();
        Assert.Equal<uint>([0xff8080, 0xff8080, 0x8080ff], [at(4, 4), at(60, 28), at(4, 60)]);
    }

    [LinuxFact]
    public void AChangedTextureIsUploadedAgain()
    {
        var texture = Texture.FromPixels(1, 1, [255, 0, 0, 255]);
        list.BeginPass(null, Color.Black);
        list.Quad(texture, Whole, new Rect(0, 0, Side, Side), Matrix3x2.Identity, Color.White);
        Assert.Equal(0xff0000u, Render()(9, 9));
        // Byte 1 is the green of the single RGBA pixel, so red becomes yellow. MarkChanged
        // announces the edit, and the same list is drawn again.
        texture.Pixels![1] = 255;
        texture.MarkChanged();
        Assert.Equal(0xffff00u, Render()(9, 9));
    }

    [LinuxFact]
    public void TilesMeetWithoutASeamAtAnyZoomAndPlainShapesShareTheirBatch()
    {
        foreach (var cell in new[] { 108.3f, 40.7f, 14.4f })
        {
            list.Clear();
            list.BeginPass(null, Color.Hex(0x0000ff));
            // Tiles start at -0.3 so that their edges fall between pixels. A cell of 14.4 gives
            // five tiles a side, one of 108.3 a single tile.
            for (var y = -0.3f; y < Side; y += cell)
            for (var x = -0.3f; x < Side; x += cell)
                list.Quad(Picture.Named("samples/deck"), new Rect(x, y, cell, cell), Matrix3x2.Identity, Color.White);
            Fill(new Rect(0, 0, 1, 1), 0xff0000);
            Assert.Equal(1, list.Batches.Length);

            var at = Render();
            Assert.Equal(0xff0000u, at(0, 0));
            // The background has a blue of 0xff, so a gap between tiles would show as a blue above
            // 0x88.
            Assert.All(Enumerable.Range(0, Side * Side), i => Assert.InRange(at(i % Side, i / Side) & 0xff, 0u, 0x88u));
        }
    }

    private void Fill(Rect area, uint rgb) => list.Quad(Texture.White, Whole, area, Matrix3x2.Identity, Color.Hex(rgb));

    private Func<int, int, uint> Render()
    {
        using var bitmap = SKBitmap.Decode(host.Renderer!(list, new Cell(Side, Side), 1)());
        var pixels = bitmap.Pixels;
        // Bitmap rows run from the top, so y is flipped: y 0 reads row 63. The mask drops the
        // alpha.
        return (x, y) => (uint)pixels[(Side - 1 - y) * Side + x] & 0xffffff;
    }
}
