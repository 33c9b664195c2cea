/*
 * Checks that a plate painted through a PlateMemo yields the same vertices and batches as one
 * painted directly. A case first paints the same plate three times to fill the memo, then changes
 * one input and compares both ways of painting. Both go through the one draw list, which Paint
 * clears at the start of a run.
 */
namespace Tidewright.Engine.Tests.Widgets;

public sealed class PlateMemoTests
{
    private static readonly Plate Rounded = new(Color.White, Color.Black, Corner: 6, Shadow: 3);

    /// <summary>
    /// Four by four pixels of four bytes make the 64 bytes.
    /// </summary>
    private static readonly Texture Picture = Texture.AtlasPage(4, 4, () => new byte[64], whiteUv: new Vector2(0.5f));

    private readonly DrawList list = new();

    [Theory]
    [InlineData("nothing")]
    [InlineData("area")]
    [InlineData("plate")]
    [InlineData("matrix")]
    [InlineData("opacity")]
    [InlineData("square corners")]
    [InlineData("square and after a picture")]
    public void APlatePaintedAgainShowsWhatChangedSinceTheLastTime(string change)
    {
        // Matrix and opacity reach the memo only through the brush, so it has to notice changes
        // there as well as in its own arguments.
        var (area, plate, toPixels, opacity) = (new Rect(10, 10, 80, 30), Rounded, Matrix3x2.CreateScale(1.5f), 1f);
        // Without a shadow, its plain fill comes right after the picture and joins its batch.
        if (change == "square and after a picture")
            plate = plate with { Corner = 0, Shadow = 0 };
        var memo = new PlateMemo();
        // What is painted alike twice running is kept, and the third time comes from what was kept.
        for (var i = 0; i < 3; i++)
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
        // The memo was filled with no picture ahead of the plate, so what it kept began a batch of
        // its own. Now the plate has to follow other vertices and share their batch.
        var afterAPicture = change == "square and after a picture";
        var again = Paint(brush, brush => memo.Paint(brush, area, plate), afterAPicture);
        var fresh = Paint(brush, brush => brush.Plate(area, plate), afterAPicture);
        Assert.Equal(fresh.Vertices, again.Vertices);
        Assert.Equal(fresh.Batches, again.Batches);
    }

    private (Vertex[] Vertices, DrawBatch[] Batches) Paint(Brush brush, Action<Brush> paint, bool afterAPicture = false)
    {
        list.Clear();
        list.BeginPass(null, Color.Black);
        if (afterAPicture)
            list.Quad(Picture, new Rect(0, 0, 1, 1), new Rect(0, 0, 8, 8), Matrix3x2.Identity, Color.White);
        paint(brush);
        // The arrays are copies, because the next run clears the list they are taken from.
        return (list.Vertices.ToArray(), list.Batches.ToArray());
    }
}
