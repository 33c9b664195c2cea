namespace Tidewright.Engine.Drawing;

/// <summary>Something to show: a part of a texture, with its size in cells and the point by which it is placed.</summary>
public sealed class Picture(string key, Vector2 size, Vector2 pivot)
{
    /// <summary>The path under content/art, without the ending.</summary>
    public string Key => key;
    public Vector2 Size => size;

    /// <summary>In shares of the size, from the lower left corner.</summary>
    public Vector2 Pivot => pivot;

    /// <summary>The area that it covers about its pivot, in cells.</summary>
    public Rect Bounds => new(-pivot * size, size);

    public Texture Texture { get; internal set; } = Texture.White;
    public Rect Uv { get; internal set; } = new(0, 0, 1, 1);

    /// <summary>The picture content/art/&lt;key&gt;.svg.</summary>
    public static Picture Named(string key) => Find(key) ?? throw new ArgumentException($"No picture \"{key}\".");

    public static Picture? Find(string key) =>
        File.Exists(Path.Combine(ContentFolder.Root, "art", key + ".svg")) ? new(key, Vector2.One, new(0.5f)) : null;
}
