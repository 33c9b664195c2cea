using SkiaSharp;

namespace Tidewright.Engine.Drawing;

/// <summary>
/// Something to show: a part of a texture, with its size in cells and the point by which it is placed. An SVG file under
/// content/art measures 64 units a cell, and its pivot is its centre unless the root says <c>data-pivot="x y"</c>.
/// </summary>
public sealed class Picture(string key, Vector2 size, Vector2 pivot)
{
    public const float UnitsPerCell = 64;

    private const string Folder = "art";
    private const string Ending = ".svg";
    private const long MostPngPixels = 8192 * 8192;

    private static readonly System.Threading.Lock Shrinking = new();

    private static readonly Dictionary<string, Lazy<Picture>> Library = ContentFolder
        .Files(Folder, "*" + Ending)
        .Select(path => (Key: ContentFolder.Relative(path)[(Folder.Length + 1)..^Ending.Length], Path: path))
        .ToDictionary(file => file.Key, file => new Lazy<Picture>(() => FromSvg(file.Key, new SvgFile(file.Path))));

    /// <summary>A white cell, for where a picture is needed and none is given.</summary>
    public static Picture Blank { get; } = new("", Vector2.One, new Vector2(0.5f));

    /// <summary>Every picture under content/art, in the order of their keys.</summary>
    public static IEnumerable<Picture> All => Library.Values.Select(picture => picture.Value);

    /// <summary>The path under content/art, without the ending.</summary>
    public string Key => key;
    public Vector2 Size => size;

    /// <summary>In shares of the size, from the lower left corner.</summary>
    public Vector2 Pivot => pivot;

    /// <summary>The area that it covers about its pivot, in cells.</summary>
    public Rect Bounds => new(-pivot * size, size);

    /// <summary>The drawing behind a picture of the content.</summary>
    public SvgFile? Source { get; private init; }

    public Texture Texture
    {
        get
        {
            PictureAtlas.Place(this);
            return field;
        }
        internal set;
    } = Texture.White;

    /// <summary>Its part of <see cref="Texture"/>, in shares from the texture's upper left corner.</summary>
    public Rect Uv
    {
        get
        {
            PictureAtlas.Place(this);
            return field;
        }
        internal set;
    } = new(0, 0, 1, 1);

    /// <summary>The picture content/art/&lt;key&gt;.svg.</summary>
    public static Picture Named(string key) => Find(key) ?? throw new ArgumentException($"No picture \"{key}\".");

    public static Picture? Find(string key) => Library.GetValueOrDefault(key)?.Value;

    /// <summary>A picture of its own, 64 pixels a cell, such as a save's thumbnail; null if the bytes are no image.</summary>
    /// <param name="most">
    /// The most pixels that it is shown at: a larger image is scaled down to fit as it is decoded, a row at a time, so
    /// that however large it is, it never lies whole in memory.
    /// </param>
    public static Picture? FromPng(ReadOnlySpan<byte> png, Cell? most = null)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPngPixels)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var scale = most is { } bound ? Math.Min(1, Math.Min((double)bound.X / width, (double)bound.Y / height)) : 1;
        var shown = new Cell(Math.Max(1, (int)Math.Round(width * scale)), Math.Max(1, (int)Math.Round(height * scale)));
        var pixels = shown == new Cell(width, height) ? Decode(codec) : Shrink(codec, shown);
        if (pixels is null)
            return null;
        return new Picture("", new Vector2(shown.X, shown.Y) / UnitsPerCell, new Vector2(0.5f))
        {
            Texture = Texture.FromPixels(shown.X, shown.Y, pixels, mipmaps: true),
        };
    }

    private static byte[]? Decode(SKCodec codec) =>
        codec.GetPixels(Texture.Layout(codec.Info.Width, codec.Info.Height), out var pixels) == SKCodecResult.Success
            ? pixels
            : null;

    // The whole image is decoded outside the managed heap, one at a time, and let go of as soon as it is shrunk.
    // Each pixel of the result is the mean of the image's pixels that fall on it.
    private static byte[]? Shrink(SKCodec codec, Cell shown)
    {
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        lock (Shrinking)
        {
            using var whole = new SKBitmap(Texture.Layout(width, height));
            if (
                whole.GetPixels() == IntPtr.Zero
                || codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success
            )
                return null;
            var source = whole.GetPixelSpan();
            var sums = new long[shown.X * 4];
            var counts = new int[shown.X];
            var pixels = new byte[shown.X * shown.Y * 4];
            var column = new int[width];
            for (var x = 0; x < width; x++)
                column[x] = (int)((long)x * shown.X / width);
            var target = 0;
            for (var y = 0; y < height; y++)
            {
                var row = source.Slice(y * whole.RowBytes, width * 4);
                for (var x = 0; x < width; x++)
                {
                    var (into, from) = (column[x] * 4, x * 4);
                    for (var channel = 0; channel < 4; channel++)
                        sums[into + channel] += row[from + channel];
                    counts[column[x]]++;
                }
                var next = (int)((long)(y + 1) * shown.Y / height);
                if (next == target)
                    continue;
                for (var x = 0; x < shown.X; x++)
                for (var channel = 0; channel < 4; channel++)
                    pixels[(target * shown.X + x) * 4 + channel] = (byte)(
                        sums[x * 4 + channel] / Math.Max(1, counts[x])
                    );
                target = next;
                Array.Clear(sums);
                Array.Clear(counts);
            }
            return pixels;
        }
    }

    /// <summary>The part of it over <paramref name="pixels"/>, counted from its lower left corner, and placed by that corner.</summary>
    public Picture Part(Rect pixels)
    {
        var whole = new Rect(Vector2.Zero, size * UnitsPerCell);
        var part = pixels.Intersect(whole);
        var uv = Uv;
        return new Picture("", part.Size / UnitsPerCell, Vector2.Zero)
        {
            Texture = Texture,
            // The texture counts from its upper left corner.
            Uv = new Rect(
                uv.X + part.X / whole.Width * uv.Width,
                uv.Y + (whole.Height - part.Top) / whole.Height * uv.Height,
                part.Width / whole.Width * uv.Width,
                part.Height / whole.Height * uv.Height
            ),
        };
    }

    public override string ToString() => Key;

    private static Picture FromSvg(string key, SvgFile file) =>
        new(key, file.Size / UnitsPerCell, file.Pivot) { Source = file };
}
