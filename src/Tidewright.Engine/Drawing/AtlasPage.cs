/*
 * Packs pictures into one wide sheet of pixels and paints them there. Adding only assigns places,
 * shelf by shelf from the top. Closing then fixes the height, makes the texture with the painter
 * as a callback, and gives each picture its share in it. The painter reads the same slots and
 * height, so adding must end before closing.
 */
using System.Runtime.InteropServices;
using System.Threading.Tasks;
using SkiaSharp;

namespace Tidewright.Engine.Drawing;

/// <summary>One texture of the <see cref="PictureAtlas"/>, filled in shelves. Its first slot is plain white.</summary>
internal sealed class AtlasPage
{
    private const int Width = 4096;
    private const int MostHeight = 8192;
    /// <summary>
    /// Slots start on multiples of this, so halving the page once per mipmap level keeps their
    /// corners on whole pixels.
    /// </summary>
    private const int Grid = 1 << PictureAtlas.MipmapLevels;
    private const int Padding = Grid / 2;

    private readonly List<(Picture Picture, SKRectI Area)> slots = [];
    private int shelfTop;
    private int shelfFilled = Grid;
    private int height = Grid;

    /// <summary>The page's texture, once it is closed.</summary>
    public Texture Texture { get; private set; } = Texture.White;

    public bool TryAdd(Picture picture, Cell size)
    {
        var (across, down) = (Padded(size.X), Padded(size.Y));
        // Only the lowest shelf takes pictures, so a taller one can still deepen it without
        // overlap.
        var (left, top) = shelfFilled + across <= Width ? (shelfFilled, shelfTop) : (0, height);
        if (top + down > MostHeight)
            return false;
        slots.Add((picture, SKRectI.Create(left + Padding, top + Padding, size.X, size.Y)));
        (shelfFilled, shelfTop, height) = (left + across, top, Math.Max(height, top + down));
        return true;
    }

    /// <summary>Fixes the page's size and tells its pictures where they lie.</summary>
    public void Close()
    {
        var size = new Vector2(Width, height);
        // Points at the middle of the white square, Padding pixels from its edges.
        Texture = Texture.AtlasPage(Width, height, Paint, whiteUv: new Vector2(Padding) / size);
        foreach (var (picture, area) in slots)
        {
            picture.Texture = Texture;
            picture.Uv = new Rect(new Vector2(area.Left, area.Top) / size, new Vector2(area.Width, area.Height) / size);
        }
    }

    /// <summary>
    /// Rounds up after adding both margins: were Grid 16, a length of 20 would take 48.
    /// </summary>
    private static int Padded(int length) => (length + 2 * Padding + Grid - 1) / Grid * Grid;

    private static Span<uint> Row(byte[] pixels, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Slice(y * Width, Width);

    private static void PaintSlot(byte[] pixels, SvgFile source, SKRectI area)
    {
        using var bitmap = new SKBitmap(Texture.Layout(area.Width, area.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        source.Draw(canvas, SKRect.Create(area.Width, area.Height));

        // The padding repeats the edge, so that tiles meet without a seam at every zoom.
        var drawn = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var y = -Padding; y < area.Height + Padding; y++)
        {
            // Rows above or below the picture clamp to its first or last.
            var from = drawn.Slice(Math.Clamp(y, 0, area.Height - 1) * area.Width, area.Width);
            var row = Row(pixels, area.Top + y);
            row.Slice(area.Left - Padding, Padding).Fill(from[0]);
            from.CopyTo(row[area.Left..]);
            row.Slice(area.Right, Padding).Fill(from[^1]);
        }
    }

    private byte[] Paint()
    {
        var pixels = new byte[Width * height * sizeof(uint)];
        for (var y = 0; y < Grid; y++)
            Row(pixels, y)[..Grid].Fill(uint.MaxValue);
        // Slots do not overlap, so the parallel jobs write to separate pixels.
        Parallel.ForEach(slots, slot => PaintSlot(pixels, slot.Picture.Source!, slot.Area));
        return pixels;
    }
}
