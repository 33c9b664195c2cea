using System.Threading.Tasks;

namespace Tidewright.Engine.Drawing;

/// <summary>
/// Packs the content's pictures into a few large textures. Places are given out when the first is asked for, but a page
/// is painted only when its pixels are, which never happens without a renderer.
/// </summary>
public static class PictureAtlas
{
    /// <summary>How often a page can be halved before neighbours bleed into each other.</summary>
    public const int MipmapLevels = 4;

    /// <summary>The closest zoom shows 108 pixels a cell at 1080p.</summary>
    private const float PixelsPerCell = 128;

    /// <summary>Backdrops are drawn for the screen, not for the zoom, and stop at this many pixels.</summary>
    private const float LongestSide = 2048;

    private static readonly List<AtlasPage> Pages = [];

    /// <summary>Starts painting on other threads, so that it overlaps the rest of the launch.</summary>
    public static void PaintAhead()
    {
        Arrange();
        Task.Run(() => Pages.ForEach(page => _ = page.Texture.Pixels));
    }

    // Asked for every picture that is painted, so the check that the places are given out is kept inline.
    internal static void Place(Picture picture)
    {
        if (picture.Source is not null && Pages.Count == 0)
            Arrange();
    }

    private static void Arrange()
    {
        if (Pages.Count > 0)
            return;
        Pages.Add(new AtlasPage());
        // Shortest first: the many small things of the world share a page, and so a batch.
        foreach (var picture in Picture.All.OrderBy(picture => PixelSize(picture).Y))
            while (!Pages[^1].TryAdd(picture, PixelSize(picture)))
                Pages.Add(new AtlasPage());
        Pages.ForEach(page => page.Close());
    }

    private static Cell PixelSize(Picture picture)
    {
        var size = picture.Size * Math.Min(PixelsPerCell, LongestSide / Math.Max(picture.Size.X, picture.Size.Y));
        return new Cell(Math.Max(1, Maths.RoundToInt(size.X)), Math.Max(1, Maths.RoundToInt(size.Y)));
    }
}
