namespace Tidewright.Game.UI;

/// <summary>Draws what a view lays over the world: a mark on each of its cells, and the dusk behind pipes and wires.</summary>
public sealed class CoverageMarks : Renderer
{
    private static readonly Color Dusk = Theme.Well.Faded(0.28f);

    private Picture mark = null!;

    public List<Vector2> Points { get; } = [];
    public bool DimsWorld { get; set; }

    public override Rect Bounds => Camera.Main?.View ?? default;

    protected override void OnCreate()
    {
        (band, order) = (SortBand.Air, -100);
        mark = Picture.Named("ui/hud/cell-mark");
    }

    protected override void Paint(Painter painter)
    {
        if (DimsWorld)
            painter.Fill(Bounds, Dusk);
        foreach (var point in Points)
            painter.Picture(mark, Rect.Around(point, Vector2.One), color);
    }
}
