namespace Tidewright.Engine.Widgets;

/// <summary>White quarter circles, each drawn when its size in pixels is first needed, from which plates are sliced.</summary>
internal static class CornerAtlas
{
    /// <summary>In place of a stroke's width: a filled corner.</summary>
    public const float Solid = 0;

    /// <summary>In place of a stroke's width: a corner that fades outward.</summary>
    public const float Soft = -1;

    private const int PageSize = 512;
    private const int LargestRadius = 128;

    private static readonly Dictionary<(int Radius, float Stroke), Corner> Corners = [];
    private static Texture page = NewPage();
    private static int nextX;
    private static int shelfY;
    private static int shelfHeight;

    public static Corner Get(float radius, float stroke)
    {
        var whole = Math.Clamp(Maths.RoundToInt(radius), 1, LargestRadius);
        // Half pixels keep an edge from turning into a hairline on a small screen.
        if (stroke > 0)
            stroke = Math.Max(MathF.Round(stroke * Math.Min(whole / radius, 1) * 2) / 2, 1);
        if (!Corners.TryGetValue((whole, stroke), out var corner))
            Corners[(whole, stroke)] = corner = Draw(whole, stroke);
        return corner;
    }

    private static Texture NewPage() => Texture.FromPixels(PageSize, PageSize, new byte[PageSize * PageSize * 4]);

    private static Corner Draw(int radius, float stroke)
    {
        // Two clear texels outside and one more inside keep filtering from reading the neighbours.
        var side = radius + 3;
        var (left, top) = Reserve(side);
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            var depth = radius - Vector2.Max(new Vector2(radius + 1.5f) - new Vector2(x, y), Vector2.Zero).Length();
            var cover = stroke switch
            {
                Solid => Maths.Clamp01(depth + 0.5f),
                Soft => MathF.Pow(Maths.Clamp01(depth / radius), 2),
                _ => Maths.Clamp01(depth + 0.5f) - Maths.Clamp01(depth - stroke + 0.5f),
            };
            page.Pixels.AsSpan(((top + y) * PageSize + left + x) * 4, 4).Fill((byte)(cover * 255 + 0.5f));
        }
        page.MarkChanged();
        return new Corner(
            page,
            new Rect(new Vector2(left + 1, top + 1) / PageSize, new Vector2(radius + 1f) / PageSize),
            radius
        );
    }

    private static (int Left, int Top) Reserve(int side)
    {
        if (nextX + side > PageSize)
            (nextX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + side > PageSize)
            (page, nextX, shelfY, shelfHeight) = (NewPage(), 0, 0, 0);
        shelfHeight = Math.Max(shelfHeight, side);
        nextX += side;
        return (nextX - side, shelfY);
    }

    /// <param name="Uv">From a texel outside the curve to the circle's centre.</param>
    public readonly record struct Corner(Texture Texture, Rect Uv, int Radius);
}
