/*
 * Lays pictures out as a grid of cards and encodes the page as a PNG. Draw sizes the bitmap and
 * moves the canvas to each card, DrawCard fills three coloured patches through DrawOn and adds two
 * caption lines through Write. SheetCommand calls Draw from several threads at once, so bitmaps,
 * paints and fonts are made within each call and the static fields are only read.
 */
using SkiaSharp;

namespace Tidewright.Dev.Sheets;

/// <summary>A page of labelled pictures: each large on the sea, and small on the deck and on a panel.</summary>
public static class ContactSheet
{
    /// <summary>
    /// Eight columns by six rows make 48 cards; SheetCommand splits its pictures by this number,
    /// since Draw itself sets no limit.
    /// </summary>
    public const int Capacity = Columns * 6;

    private const int Columns = 8;
    private const int Large = 144;
    private const int Strip = 56;
    private const int Caption = 36;
    private const int Gap = 4;
    private const int Margin = 6;
    private const int CardWidth = Large + Strip + Gap;
    private const int CardHeight = Large + Caption + Gap;
    private const int SilhouetteSize = 32;

    private static readonly SKColor Sea = new(0xff3f86b8);
    private static readonly SKColor Deck = new(0xffd4a266);
    private static readonly SKColor Panel = new(0xff182a3d);
    private static readonly SKColor Control = new(0xff243d57);
    private static readonly SKColor Bright = new(0xfffff8ea);
    private static readonly SKColor Dim = new(0xffa9bccd);

    /// <returns>A PNG.</returns>
    public static byte[] Draw(Picture[] pictures)
    {
        // Rounds up, so 9 pictures need (9 + 7) / 8 = 2 rows. A page with fewer than eight
        // pictures is only as wide as they are.
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var bitmap = new SKBitmap(Math.Min(pictures.Length, Columns) * CardWidth + Gap, rows * CardHeight + Gap);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Panel);
        foreach (var (index, picture) in pictures.Index())
        {
            // Translations add up, so each card has to start from the untouched matrix.
            canvas.ResetMatrix();
            canvas.Translate(Gap + index % Columns * CardWidth, Gap + index / Columns * CardHeight);
            DrawCard(canvas, picture);
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void DrawCard(SKCanvas canvas, Picture picture)
    {
        DrawOn(canvas, picture, Sea, SKRect.Create(Large, Large), Large - 2 * Margin);
        DrawOn(canvas, picture, Deck, SKRect.Create(Large, 0, Strip, Large / 2), Strip - Margin);
        DrawOn(canvas, picture, Control, SKRect.Create(Large, Large / 2, Strip, Large / 2), SilhouetteSize);

        // Without a slash LastIndexOf gives -1, so the name starts at 0 and the folder part is
        // empty; "samples/shark" splits into "samples/" and "shark".
        var nameAt = picture.Key.LastIndexOf('/') + 1;
        Write(canvas, picture.Key[nameAt..], Bright, size: 15, baseline: Large + 16);
        var details = $"{picture.Key[..nameAt]}  {picture.Size.X:0.##} x {picture.Size.Y:0.##}";
        Write(canvas, details, Dim, size: 11, baseline: Large + 31);
    }

    private static void DrawOn(SKCanvas canvas, Picture picture, SKColor ground, SKRect patch, float longestSide)
    {
        using var paint = new SKPaint { Color = ground };
        canvas.DrawRect(patch, paint);
        // Scales by the longer side and keeps the proportions: a 4 x 2 picture on the large patch
        // becomes 132 x 66. Size and corner are rounded to whole pixels.
        var size = Vector2.Round(picture.Size * longestSide / Math.Max(picture.Size.X, picture.Size.Y));
        var corner = Vector2.Round(new Vector2(patch.MidX, patch.MidY) - size / 2);
        picture.Source!.Draw(canvas, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    private static void Write(SKCanvas canvas, string text, SKColor color, float size, float baseline)
    {
        using var font = new SKFont(SKTypeface.Default, size);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // Squeezes text wider than the card's 200 pixels instead of letting it run into the next
        // card: 250 pixels are scaled by 0.8. Shorter text is not stretched.
        font.ScaleX = Math.Min(1, (Large + Strip) / font.MeasureText(text));
        canvas.DrawText(text, 0, baseline, SKTextAlign.Left, font, paint);
    }
}
