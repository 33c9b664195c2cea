namespace Tidewright.Engine.Drawing;

/// <summary>
/// Pixels as the engine knows them; the host mirrors each texture on its device. Texture coordinates run from the
/// upper left corner, for drawn-into textures too.
/// </summary>
public sealed class Texture
{
    private Texture(int width, int height, byte[]? pixels) => (Width, Height, Pixels) = (width, height, pixels);

    /// <summary>One white pixel, for plain shapes.</summary>
    public static Texture White { get; } = FromPixels(1, 1, [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA rows from the top, alpha multiplied in; none for a texture that passes draw into.</summary>
    public byte[]? Pixels { get; }
    public bool HasMipmaps { get; private init; }

    /// <summary>Rises whenever the pixels change, so that the host knows to upload them again.</summary>
    public int Version { get; private set; }

    public static Texture FromPixels(int width, int height, byte[] pixels, bool mipmaps = false) =>
        new(width, height, pixels) { HasMipmaps = mipmaps };

    public static Texture Target(int width, int height) => new(width, height, null);

    public void MarkChanged() => Version++;
}
