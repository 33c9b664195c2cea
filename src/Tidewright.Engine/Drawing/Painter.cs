namespace Tidewright.Engine.Drawing;

/// <summary>What a <see cref="Renderer"/> paints with: pictures and smooth-edged shapes, measured in cells.</summary>
public sealed partial class Painter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private DrawList list = null!;
    private Matrix3x2 worldToPixels;
    private Matrix3x2 toPixels;

    /// <summary>Whether the space has changed since <see cref="toPixels"/> was worked out: many spaces paint nothing.</summary>
    private bool isToPixelsStale;

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect View { get; private set; }
    public float PixelsPerCell { get; private set; }

    /// <summary>Carries the points given from now on to the world; the identity paints in world points.</summary>
    public Matrix3x2 Space
    {
        get;
        set => (field, isToPixelsStale) = (value, true);
    }

    /// <summary>Carries points of the space to pixels.</summary>
    private ref readonly Matrix3x2 ToPixels
    {
        get
        {
            if (isToPixelsStale)
                (toPixels, isToPixelsStale) = (Space * worldToPixels, false);
            return ref toPixels;
        }
    }

    public void Picture(Picture picture, Rect area, Color color) => Picture(picture, Whole, area, color);

    /// <summary>A part of a picture, given in shares from its lower left corner.</summary>
    public void Picture(Picture picture, Rect part, Rect area, Color color)
    {
        var packed = color.Pack();
        Picture(picture, part, area, [packed, packed, packed, packed]);
    }

    /// <summary>A picture about its pivot, scaled and turned.</summary>
    public void Picture(Picture picture, Vector2 at, Vector2 scale, float degrees, Color color) =>
        Picture(picture, Placement(at, scale, degrees), color.Pack());

    /// <summary>Carries a picture's own points to where the space takes them when it is scaled and turned.</summary>
    internal static Matrix3x2 Placement(Vector2 at, Vector2 scale, float degrees) =>
        Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
        * Matrix3x2.CreateTranslation(at);

    /// <summary>A picture about its pivot, placed in the space by a <see cref="Placement"/> worked out beforehand.</summary>
    internal void Picture(Picture picture, in Matrix3x2 placement, uint packed)
    {
        var outer = ToPixels;
        toPixels = placement * outer;
        Picture(picture, Whole, picture.Bounds, [packed, packed, packed, packed]);
        toPixels = outer;
    }

    public void Fill(Rect area, Color color)
    {
        var packed = color.Pack();
        Quad(Texture.White, Whole, area, [packed, packed, packed, packed]);
    }

    /// <param name="corners">Packed colours, counter-clockwise from the lower left.</param>
    internal void Picture(Picture picture, Rect part, Rect area, ReadOnlySpan<uint> corners) =>
        Quad(picture.Texture, picture.Uv.Part(part with { Y = 1 - part.Top }), area, corners);

    /// <param name="view">A part of the camera's view, where only that is drawn.</param>
    internal void Begin(DrawList target, Camera camera, float resolution = 1, Rect? view = null)
    {
        (list, View, PixelsPerCell) = (target, view ?? camera.View, camera.PixelsPerCell * resolution);
        worldToPixels = camera.ToPixels * Matrix3x2.CreateScale(resolution);
        Space = Matrix3x2.Identity;
    }

    // Each corner is carried on its own, so that neighbouring quads meet without a crack.
    private void Quad(Texture texture, Rect uv, Rect area, ReadOnlySpan<uint> corners)
    {
        ref readonly var toPixels = ref ToPixels;
        var opaquePixels =
            texture == Texture.White && DrawList.IsOpaque(corners[0], corners[1], corners[2], corners[3])
                ? area.Width * area.Height * MathF.Abs(toPixels.GetDeterminant())
                : 0;
        var quad = list.Quads(texture, 1, out var white, opaquePixels);
        // A plain quad that joins a picture's batch takes the white spot at every corner.
        if (white is { } spot)
            uv = new Rect(spot, Vector2.Zero);
        // The last corner first, so that one bounds check covers all four.
        quad[3] = new Vertex(Vector2.Transform(new(area.X, area.Top), toPixels), corners[3], uv.Min);
        quad[0] = new Vertex(Vector2.Transform(area.Min, toPixels), corners[0], new(uv.X, uv.Top));
        quad[1] = new Vertex(Vector2.Transform(new(area.Right, area.Y), toPixels), corners[1], uv.Max);
        quad[2] = new Vertex(Vector2.Transform(area.Max, toPixels), corners[2], new(uv.Right, uv.Y));
    }
}
