namespace Tidewright.Engine.Widgets;

/// <summary>
/// A plate that a widget paints each frame, drawn again from the quads of the last time while it and the brush stay
/// the same.
/// </summary>
internal sealed class PlateMemo
{
    private readonly QuadMemo quads = new();
    private (Rect Area, Plate Plate, Matrix3x2 ToPixels, float Opacity)? drawnFor;

    public void Paint(in Brush brush, Rect area, in Plate plate)
    {
        var wanted = (area, plate, brush.ToPixels, brush.Opacity);
        if (drawnFor == wanted && quads.IsKept)
        {
            quads.Replay(brush.List);
            return;
        }
        var since = brush.List.Vertices.Length;
        brush.Plate(area, plate);
        quads.Keep(brush.List, since);
        drawnFor = wanted;
    }
}
