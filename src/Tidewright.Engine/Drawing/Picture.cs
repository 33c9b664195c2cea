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
    public static Picture? FromPng(ReadOnlySpan<byte> png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPngPixels)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(Texture.Layout(width, height), out var pixels) != SKCodecResult.Success)
            return null;
        return new Picture("", new Vector2(width, height) / UnitsPerCell, new Vector2(0.5f))
        {
            Texture = Texture.FromPixels(width, height, pixels, mipmaps: true),
        };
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
