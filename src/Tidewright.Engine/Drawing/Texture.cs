using SkiaSharp;

namespace Tidewright.Engine.Drawing;

/// <summary>
/// Pixels as the engine knows them; the host mirrors each texture on its device. Texture coordinates run from the
/// upper left corner, for drawn-into textures too.
/// </summary>
public sealed class Texture
{
    private readonly Lazy<byte[]>? pixels;

    private Texture(int width, int height, Lazy<byte[]>? pixels) =>
        (Width, Height, this.pixels) = (width, height, pixels);

    /// <summary>One white pixel, for plain shapes.</summary>
    public static Texture White { get; } = FromPixels(1, 1, [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA rows from the top, alpha multiplied in; none for a texture that passes draw into.</summary>
    public byte[]? Pixels => pixels?.Value;
    public bool HasMipmaps { get; private init; }

    /// <summary>Rises whenever the pixels change, so that the host knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Whether every texel is fully opaque, as in a target whose passes clear it to an opaque background: none of the
    /// ways of blending then makes a texel less so.
    /// </summary>
    internal bool IsOpaque { get; set; }

    /// <summary>Where the texture is plain white, if anywhere: plain shapes can then join its batch.</summary>
    internal Vector2? WhiteUv { get; private init; }

    public static Texture FromPixels(int width, int height, byte[] pixels, bool mipmaps = false) =>
        new(width, height, new Lazy<byte[]>(pixels)) { HasMipmaps = mipmaps };

    public static Texture Target(int width, int height) => new(width, height, null);

    /// <summary>The form of <see cref="Pixels"/> in Skia's terms.</summary>
    public static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public void MarkChanged() => Version++;

    internal static Texture AtlasPage(int width, int height, Func<byte[]> paint, Vector2 whiteUv) =>
        new(width, height, new Lazy<byte[]>(paint)) { HasMipmaps = true, WhiteUv = whiteUv };
}
