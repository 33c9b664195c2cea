namespace Tidewright.Engine.Widgets;

/// <summary>What a widget paints with: shapes in its own space, sharp at any scale and faded with its tree.</summary>
public readonly record struct Brush(DrawList List, Matrix3x2 ToPixels, float Opacity)
{
    private const float ShadowStrength = 0.3f;

    /// <summary>Pixels to a unit.</summary>
    public float PixelScale => MathF.Sqrt(MathF.Abs(ToPixels.GetDeterminant()));

    /// <summary>A plain rectangle on whole pixels, at least one wide and high.</summary>
    public void Fill(Rect area, Color color) => Rounded(Snap(area), 0, CornerAtlas.Solid, color);

    public void Picture(Picture picture, Rect area, Color tint) =>
        List.Quad(picture, area, ToPixels, tint.Faded(Opacity));

    public void Plate(Rect area, in Plate plate)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        area = Snap(area);
        var corner = Math.Min(plate.Corner, Math.Min(area.Width, area.Height) / 2);
        if (plate.Shadow > 0)
        {
            var shadow = area.Grow(plate.Shadow) with { Y = area.Y - plate.Shadow * 1.25f };
            Rounded(shadow, corner + plate.Shadow * 1.5f, CornerAtlas.Soft, Color.Black.Faded(ShadowStrength));
        }
        Rounded(area, corner, CornerAtlas.Solid, plate.Fill);
        Rounded(area, Math.Max(corner, Theme.EdgeWidth * 2), Theme.EdgeWidth, plate.Edge);
    }

    public void Disc(Vector2 center, float radius, Color color) =>
        Rounded(Rect.Around(center, new Vector2(radius * 2)), radius, CornerAtlas.Solid, color);

    /// <summary>A smooth line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to == from ? Vector2.UnitX : from.DirectionTo(to);
        var turned = this with
        {
            ToPixels = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * ToPixels,
        };
        turned.Rounded(new Rect(0, 0, from.DistanceTo(to), 0).Grow(width / 2), width / 2, CornerAtlas.Solid, color);
    }

    /// <summary>The upright rectangle around an area that a matrix has carried off.</summary>
    internal static Rect Enclose(Rect area, in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * area.Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * area.Height;
        return Rect.Around(Vector2.Transform(area.Center, matrix), across + up);
    }

    internal Vertex Corner(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, ToPixels), color.Faded(Opacity).Pack(), uv);

    private Rect Snap(Rect area)
    {
        if (ToPixels is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return area;
        var scale = new Vector2(ToPixels.M11, ToPixels.M22);
        var min = Vector2.Round(area.Min * scale + ToPixels.Translation);
        var size = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        return new Rect((min - ToPixels.Translation) / scale, size / scale);
    }

    // Nine slices of one corner, which was drawn for this very radius in pixels and has a clear texel outside it.
    private void Rounded(Rect area, float radius, float stroke, Color color)
    {
        var scale = PixelScale;
        if (color.A <= 0 || scale <= 0)
            return;
        if (radius * scale < 0.5f)
        {
            List.Quad(Texture.White, new Rect(0, 0, 1, 1), area, ToPixels, color.Faded(Opacity));
            return;
        }
        var cell = CornerAtlas.Get(radius * scale, stroke > 0 ? stroke * scale : stroke);
        radius = Math.Min(Math.Max(MathF.Round(radius * scale), 1) / scale, Math.Min(area.Width, area.Height) / 2);
        var rim = radius / cell.Radius;
        ReadOnlySpan<float> xs = [area.X - rim, area.X + radius, area.Right - radius, area.Right + rim];
        ReadOnlySpan<float> ys = [area.Y - rim, area.Y + radius, area.Top - radius, area.Top + rim];
        ReadOnlySpan<float> us = [cell.Uv.X, cell.Uv.Right, cell.Uv.Right, cell.Uv.X];
        ReadOnlySpan<float> vs = [cell.Uv.Y, cell.Uv.Top, cell.Uv.Top, cell.Uv.Y];
        var packed = color.Faded(Opacity).Pack();
        Span<Vertex> grid = stackalloc Vertex[16];
        for (var i = 0; i < grid.Length; i++)
            grid[i] = new(Vector2.Transform(new(xs[i % 4], ys[i / 4]), ToPixels), packed, new(us[i % 4], vs[i / 4]));
        // The slices go to the list in one piece, as they would one by one: the corner's page has no white spot.
        Span<Vertex> slices = stackalloc Vertex[9 * 4];
        var count = 0;
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var (i, isHollow) = (y * 4 + x, stroke > 0 && x == 1 && y == 1);
            if (isHollow)
                continue;
            (slices[count], slices[count + 1], slices[count + 2], slices[count + 3]) = (
                grid[i],
                grid[i + 1],
                grid[i + 5],
                grid[i + 4]
            );
            count += 4;
        }
        List.Quads(cell.Texture, slices[..count]);
    }
}
