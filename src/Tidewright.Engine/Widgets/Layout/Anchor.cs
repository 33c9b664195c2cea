namespace Tidewright.Engine.Widgets;

/// <summary>
/// Where a widget sits in its parent, in shares of it from the lower left. On an axis where the two ends differ the
/// widget stretches between them; otherwise it keeps its own size.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public Anchor(float x, float y)
        : this(new Vector2(x, y), new Vector2(x, y)) { }

    public static Anchor TopLeft => new(0, 1);
    public static Anchor Top => new(0.5f, 1);
    public static Anchor TopRight => new(1, 1);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Center => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 0);
    public static Anchor Bottom => new(0.5f, 0);
    public static Anchor BottomRight => new(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);
    public static Anchor AlongTop => new(Vector2.UnitY, Vector2.One);
    public static Anchor AlongBottom => new(Vector2.Zero, Vector2.UnitX);
    public static Anchor AlongLeft => new(Vector2.Zero, Vector2.UnitY);
    public static Anchor AlongRight => new(Vector2.UnitX, Vector2.One);
}
