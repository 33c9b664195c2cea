namespace Tidewright.Engine.Drawing;

/// <summary>Shows a picture with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    public Picture? picture;
    public bool flipX;
    public bool flipY;

    /// <summary>Moves the picture without moving the point by which it is sorted.</summary>
    public Vector2 offset;

    /// <summary>The size in cells to which the picture is stretched; zero for its own.</summary>
    public Vector2 size;

    /// <summary>The part that shows, in shares of the picture from its lower left: a swimmer's head, a rising level.</summary>
    public Rect crop = new(0, 0, 1, 1);

    /// <summary>The point about which clips turn and squash it, in shares of the picture: by default near its feet.</summary>
    public Vector2 poseAnchor = new(0.5f, 0.15f);

    internal Pose pose = Pose.Rest;

    /// <summary>The placement that <see cref="BoundsToPaint"/> worked out for the next <see cref="Paint"/>.</summary>
    private Placing? kept;

    /// <summary>
    /// Another sprite whose picture, place and pose this one repeats. With a crop, a colour and additive blending that
    /// gives a cover in the body's exact shape, such as snow.
    /// </summary>
    [Content]
    public SpriteRenderer? Shape { get; set; }

    public Pose Pose => pose;

    /// <summary>The picture on show: the clip's if it sets one, otherwise its own.</summary>
    public Picture? ShownPicture => Body.pose.Picture ?? Body.picture;

    public override Rect Bounds => BoundsOf(Placement());

    internal override Rect BoundsToPaint => BoundsOf(kept = Placement());

    private SpriteRenderer Body => Shape.OrNull() ?? this;

    /// <summary>The sprite that this one is a part of, and whose pose carries it along.</summary>
    private SpriteRenderer? Wearer => sortsWithParent ? SceneObject.Parent?.GetInParents<SpriteRenderer>() : null;
    private Color Tint => pose.Tint * (Wearer?.Tint ?? Color.White);
    private Matrix3x2 Placed =>
        new Matrix3x2(flipX ? -1 : 1, 0, 0, flipY ? -1 : 1, offset.X, offset.Y) * SceneObject.WorldMatrix;

    protected internal override void Paint(Painter painter)
    {
        var placing = kept ?? Placement();
        kept = null;
        if (placing is not { } placed)
            return;
        painter.Space = placed.ToWorld;
        painter.Picture(placed.Shown, crop, placed.Area.Part(crop), color * Body.Tint);
    }

    /// <summary>The picture on show, the area that it covers in the body's space, and how that lies in the world.</summary>
    private Placing? Placement()
    {
        var body = Body;
        return (body.pose.Picture ?? body.picture) is { } shown
            ? new Placing(shown, body.AreaOf(shown), body.ToWorld(shown))
            : null;
    }

    private Rect BoundsOf(Placing? placing) =>
        placing is { } placed ? placed.Area.Transformed(placed.ToWorld) : new Rect(Position, default);

    private Rect AreaOf(Picture shown) => size == Vector2.Zero ? shown.Bounds : new Rect(-shown.Pivot * size, size);

    private Matrix3x2 ToWorld(Picture shown)
    {
        var area = AreaOf(shown);
        var posed = pose.IsRest ? Placed : pose.About(area.Min + area.Size * poseAnchor) * Placed;
        return Wearer is { ShownPicture: { } worn } wearer && Matrix3x2.Invert(wearer.Placed, out var toWearer)
            ? posed * toWearer * wearer.ToWorld(worn)
            : posed;
    }

    private readonly record struct Placing(Picture Shown, Rect Area, Matrix3x2 ToWorld);
}
