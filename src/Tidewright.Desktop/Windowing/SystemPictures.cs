/*
 * Draws the game's pictures with Skia and hands them to SDL as window icon or mouse pointer.
 * SetIcon and SetCursor both go through WithSurface, which lends them a surface only for the
 * length of a callback. Cursors are made once for each picture and kept, so switching between them
 * costs no drawing.
 */
using SkiaSharp;

namespace Tidewright.Desktop;

/// <summary>The pictures that the system shows for the game: the window's icon and the pointer.</summary>
internal static class SystemPictures
{
    private const int IconPixelsPerCell = 128;
    private const int CursorPixelsPerCell = 40;

    private static readonly Dictionary<Picture, nint> Cursors = [];

    public static void SetIcon(nint window, Picture picture) =>
        WithSurface(picture, IconPixelsPerCell, (surface, _) => Sdl.SetWindowIcon(window, surface));

    public static void SetCursor(Picture? picture)
    {
        if (picture is { Source: not null } && !Cursors.ContainsKey(picture))
            WithSurface(
                picture,
                CursorPixelsPerCell,
                (surface, tip) => Cursors[picture] = Sdl.CreateColorCursor(surface, tip.X, tip.Y)
            );
        // Null, or a picture without a Source, has no entry and gives the system's own pointer.
        Sdl.SetCursor(
            picture is not null && Cursors.TryGetValue(picture, out var cursor) ? cursor : Sdl.GetDefaultCursor()
        );
    }

    /// <summary>Lends the picture as a surface, with the pixel on which its pivot lies.</summary>
    private static void WithSurface(Picture picture, int pixelsPerCell, Action<nint, Cell> use)
    {
        // At least one pixel each way, since a bitmap can't be empty: 0.01 cells at 40 pixels
        // would round to 0.
        var size = Cell.Round(Vector2.Max(picture.Size * pixelsPerCell, Vector2.One));
        using var bitmap = new SKBitmap(Texture.Layout(size.X, size.Y).WithAlphaType(SKAlphaType.Unpremul));
        using var drawn = SKSurface.Create(Texture.Layout(size.X, size.Y));
        picture.Source!.Draw(drawn.Canvas, SKRect.Create(size.X, size.Y));
        // Skia draws with colours multiplied by alpha, SDL expects them plain; reading into the
        // Unpremul bitmap converts them.
        drawn.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        var pivot = new Vector2(picture.Pivot.X, 1 - picture.Pivot.Y) * size;
        var surface = Sdl.CreateRGBSurfaceWithFormatFrom(
            bitmap.GetPixels(),
            size.X,
            size.Y,
            bitmap.Info.BitsPerPixel,
            bitmap.RowBytes,
            Sdl.RgbaBytes
        );
        // A pivot on the far edge of 40 pixels gives 40, one past the last, so it is held to 39.
        // The surface uses the bitmap's memory and is freed before the bitmap is disposed, so the
        // callback must not keep it.
        use(surface, Cell.Floor(Vector2.Clamp(pivot, Vector2.Zero, size - Vector2.One)));
        Sdl.FreeSurface(surface);
    }
}
