using SkiaSharp;

namespace Tidewright.Engine.Text;

/// <summary>A glyph's place in the atlas, and the pixels that it covers about its origin.</summary>
internal readonly record struct GlyphImage(Texture Texture, Rect Uv, Rect Area);

/// <summary>
/// White images of glyphs at the pixel sizes at which they are shown, made on first use. When zooming has filled too
/// many pages, it starts afresh between two frames.
/// </summary>
internal static class GlyphAtlas
{
    /// <summary>How many positions within a pixel a small glyph has images for, so that letters are spaced evenly.</summary>
    public const int Phases = 3;

    private const int PageSize = 1024;
    private const int MostPages = 6;
    private const int Padding = 2;
    private const int BytesPerPixel = 4;
    private const float OutlineShare = 0.09f;
    private const float ThinnestOutline = 1.25f;

    private static readonly Dictionary<(Glyph, float PixelSize, int Phase, bool IsOutline), GlyphImage> Images = [];
    private static readonly List<Texture> Pages = [];
    private static int pageIndex;
    private static int shelfX;
    private static int shelfY;
    private static int shelfHeight;
    private static int lastFrame;
    private static int generation;

    /// <summary>
    /// Rises whenever the atlas starts afresh, which leaves the images given before it blank. Asking it counts as drawing
    /// in this frame, as <see cref="ImageOf"/> does, so that the images stay until the next.
    /// </summary>
    public static int Generation
    {
        get
        {
            if (pageIndex >= MostPages && lastFrame != Time.FrameCount)
                StartAfresh();
            lastFrame = Time.FrameCount;
            return generation;
        }
    }

    public static GlyphImage ImageOf(Glyph glyph, float pixelSize, int phase, bool isOutline)
    {
        _ = Generation;
        var key = (glyph, pixelSize, phase, isOutline);
        if (!Images.TryGetValue(key, out var image))
            Images[key] = image = Rasterise(glyph, pixelSize, phase / (float)Phases, isOutline);
        return image;
    }

    private static unsafe GlyphImage Rasterise(Glyph glyph, float pixelSize, float shift, bool isOutline)
    {
        var outline = isOutline ? Math.Max(pixelSize * OutlineShare, ThinnestOutline) : 0;
        var box = SKRectI.Ceiling(SKRect.Inflate(glyph.Bounds(pixelSize), outline + Padding, outline + Padding), true);
        var (width, height) = (Math.Min(box.Width, PageSize), Math.Min(box.Height, PageSize));
        var (page, x, y) = Reserve(width, height);

        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = isOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        fixed (byte* corner = &page.Pixels![(y * PageSize + x) * BytesPerPixel])
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)corner, PageSize * BytesPerPixel);
            glyph.Paint(surface.Canvas, new SKPoint(shift - box.Left, -box.Top), pixelSize, paint);
        }
        page.MarkChanged();

        var uv = new Rect(new Vector2(x, y) / PageSize, new Vector2(width, height) / PageSize);
        return new GlyphImage(page, uv, new Rect(box.Left, -box.Top - height, width, height));
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > PageSize)
            (pageIndex, shelfX, shelfY, shelfHeight) = (pageIndex + 1, 0, 0, 0);
        if (pageIndex == Pages.Count)
            Pages.Add(Texture.FromPixels(PageSize, PageSize, new byte[PageSize * PageSize * BytesPerPixel]));
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (Pages[pageIndex], shelfX - width, shelfY);
    }

    private static void StartAfresh()
    {
        generation++;
        Images.Clear();
        foreach (var page in Pages)
            Array.Clear(page.Pixels!);
        (pageIndex, shelfX, shelfY, shelfHeight) = (0, 0, 0, 0);
    }
}
