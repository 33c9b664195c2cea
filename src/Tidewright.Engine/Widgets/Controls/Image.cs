/*
 * Paints a texture, or failing that a picture, in one of three ways: as nine slices, as a radial
 * sweep, or as one rectangle that may be cut short. Paint picks the way, and the helpers describe
 * parts of the image as shares from 0 to 1, counted from the lower left. UvAt alone turns those
 * shares into texture coordinates. Layout and painting both start from NaturalSize, which is zero
 * when there is nothing to show.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>How a partly shown image grows.</summary>
public enum ImageFill
{
    Rightward,
    Upward,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a picture, or what a camera draws into a texture, as large as fits. With neither it is empty.</summary>
public sealed class Image : Widget
{
    private const float UnitsPerCell = 64;

    public Picture? Picture
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Shown in place of a picture.</summary>
    public Texture? Texture
    {
        get;
        set => Relayout(ref field, value);
    }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it covers the widget whatever its proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>With a width, it covers the widget and a border that wide keeps its size, as a frame's should.</summary>
    public float SliceBorder { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// A texture counts one unit per pixel and a picture 64 per cell, so a picture of 2 by 1 cells
    /// is 128 by 64.
    /// </summary>
    private Vector2 NaturalSize =>
        Texture is null ? (Picture?.Size ?? Vector2.Zero) * UnitsPerCell : new Vector2(Texture.Width, Texture.Height);

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        var size = NaturalSize;
        if (SliceBorder > 0 || size.X <= 0)
            return base.MeasureContent(offeredWidth);
        // A fixed height sets the scale unless the width is fixed too; then only the offered width
        // does. A 128 by 64 picture with a fixed height of 32 and no padding becomes 64 by 32, or
        // 32 by 16 if just 32 of width is offered.
        var scale = FixedWidth is null ? (FixedHeight - Padding.Size.Y) / size.Y ?? 1 : float.PositiveInfinity;
        return size * Math.Min(scale, offeredWidth / size.X);
    }

    protected override void Paint(in Brush brush)
    {
        var size = NaturalSize;
        // Past this check a texture or a picture is present, which the helpers rely on when they
        // use Picture without a null check. The negated comparison would also stop a NaN.
        if (size.X <= 0 || !(FillAmount > 0))
            return;
        var area = ContentBounds;
        if (SliceBorder > 0)
        {
            PaintSliced(brush, Bounds, size);
            return;
        }
        // The smaller ratio keeps the proportions: 128 by 64 in a square of 100 gives 100 by 50,
        // centred.
        if (!Stretches)
            area = Rect.Around(area.Center, size * Math.Min(area.Width / size.X, area.Height / size.Y));
        if (Fill == ImageFill.Radial && FillAmount < 1)
        {
            PaintSweep(brush, area);
            return;
        }
        // The area and the image are cut by the same share, so a partial fill uncovers the image
        // instead of squeezing it.
        var shown = Fill == ImageFill.Upward ? new Rect(0, 0, 1, FillAmount) : new Rect(0, 0, FillAmount, 1);
        PaintPart(brush, new Rect(area.Min, area.Size * shown.Size), shown);
    }

    /// <summary>
    /// Maps an angle, clockwise from the top, to the edge of a unit square. Dividing by the longer
    /// component pushes the point out to the edge: 0 gives (0.5, 1), 45 gives the corner (1, 1) and
    /// 90 gives (1, 0.5).
    /// </summary>
    private static Vector2 OnSquare(float degrees)
    {
        var direction = Maths.Direction(90 - degrees);
        return new Vector2(0.5f) + direction / (2 * Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
    }

    private void PaintSliced(in Brush brush, Rect area, Vector2 size)
    {
        // In a small widget the borders shrink to meet in the middle: a border of 20 in a width of
        // 30 is drawn 15 wide, while its share of the image stays the same.
        var border = Vector2.Min(new Vector2(SliceBorder), area.Size / 2);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        var inset = new Vector2(SliceBorder) / size;
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            PaintPart(
                brush,
                Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)),
                Rect.Between(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y))
            );
    }

    private void PaintSweep(in Brush brush, Rect area)
    {
        const float Octant = 45;
        var middle = brush.Corner(area.Center, UvAt(new Vector2(0.5f)), Tint);
        // Steps of 45 degrees put an end on each corner of the square, so no wedge cuts one off.
        // At 0.3 the sweep is 108 degrees: two full wedges and one of 18.
        for (var angle = 0f; angle < FillAmount * 360; angle += Octant)
        {
            var (from, to) = (OnSquare(angle), OnSquare(Math.Min(angle + Octant, FillAmount * 360)));
            // Giving the middle twice folds the quad into a triangle.
            brush.List.Quad(
                Texture ?? Picture!.Texture,
                middle,
                brush.Corner(area.Min + from * area.Size, UvAt(from), Tint),
                brush.Corner(area.Min + to * area.Size, UvAt(to), Tint),
                middle
            );
        }
    }

    private void PaintPart(in Brush brush, Rect area, Rect shares)
    {
        var uv = Rect.Between(UvAt(shares.Min), UvAt(shares.Max));
        brush.List.Quad(Texture ?? Picture!.Texture, uv, area, brush.ToPixels, Tint.Faded(brush.Opacity));
    }

    private Vector2 UvAt(Vector2 share)
    {
        var whole = Texture is null ? Picture!.Uv : new Rect(0, 0, 1, 1);
        // Shares count up from the bottom but texture coordinates count down from the top, hence
        // the flip.
        return whole.Min + new Vector2(share.X, 1 - share.Y) * whole.Size;
    }
}
