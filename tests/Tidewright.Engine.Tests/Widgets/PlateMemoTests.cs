namespace Tidewright.Engine.Tests.Widgets;

public sealed class PlateMemoTests
{
    private static readonly Plate Rounded = new(Color.White, Color.Black, Corner: 6, Shadow: 3);

    private readonly DrawList list = new();

    [Theory]
    [InlineData("nothing")]
    [InlineData("area")]
    [InlineData("plate")]
    [InlineData("matrix")]
    [InlineData("opacity")]
    [InlineData("square corners")]
    public void APlatePaintedAgainShowsWhatChangedSinceTheLastTime(string change)
    {
        var (area, plate, toPixels, opacity) = (new Rect(10, 10, 80, 30), Rounded, Matrix3x2.CreateScale(1.5f), 1f);
        var memo = new PlateMemo();
        Paint(new Brush(list, toPixels, opacity), brush => memo.Paint(brush, area, plate));
        switch (change)
        {
            case "area":
                area = area with { Width = 60 };
                break;
            case "plate":
                plate = plate with { Fill = Color.Hex(0x336699) };
                break;
            case "matrix":
                toPixels *= Matrix3x2.CreateTranslation(4, 0);
                break;
            case "opacity":
                opacity = 0.5f;
                break;
            case "square corners":
                plate = plate with { Corner = 0 };
                break;
        }

        var brush = new Brush(list, toPixels, opacity);
        var again = Paint(brush, brush => memo.Paint(brush, area, plate));
        var fresh = Paint(brush, brush => brush.Plate(area, plate));
        Assert.Equal(fresh.Vertices, again.Vertices);
        Assert.Equal(fresh.Batches, again.Batches);
    }

    private (Vertex[] Vertices, DrawBatch[] Batches) Paint(Brush brush, Action<Brush> paint)
    {
        list.Clear();
        list.BeginPass(null, Color.Black);
        paint(brush);
        return (list.Vertices.ToArray(), list.Batches.ToArray());
    }
}
