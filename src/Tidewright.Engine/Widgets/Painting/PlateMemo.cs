namespace Tidewright.Engine.Widgets;

/// <summary>
/// A plate that a widget paints each frame, drawn again from the quads of the last time while it and the brush stay
/// the same.
/// </summary>
internal sealed class PlateMemo
{
    private QuadMemo? quads;
    private (Rect Area, Plate Plate, Matrix3x2 ToPixels, float Opacity)? paintedFor;
    private (Rect Area, Plate Plate, Matrix3x2 ToPixels, float Opacity)? keptFor;

    public void Paint(in Brush brush, Rect area, in Plate plate)
    {
        var wanted = (area, plate, brush.ToPixels, brush.Opacity);
        if (keptFor == wanted)
        {
            quads!.Replay(brush.List);
            return;
        }
        var since = brush.List.Vertices.Length;
        brush.Plate(area, plate);
        // Only a plate painted twice running is kept, as one that moves or changes each frame gains nothing by it.
        if (paintedFor == wanted)
        {
            (quads ??= new()).Keep(brush.List, since);
            keptFor = quads.IsKept ? wanted : null;
        }
        paintedFor = wanted;
    }
}
