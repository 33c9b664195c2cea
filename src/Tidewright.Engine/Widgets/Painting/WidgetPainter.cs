/*
 * Paints the shown canvases in turn into the screen's pass, opened here if the list has no pass or
 * ends in one with a target; the clip is cleared before each canvas.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>Adds the interface to the screen's pass, over the world.</summary>
public static class WidgetPainter
{
    public static void Paint(DrawList list)
    {
        if (list.Passes is [] or [.., { Target: not null }])
            list.BeginPass(null, Theme.Well);
        list.Blend = Blend.Normal;
        foreach (var canvas in Canvas.Shown)
        {
            list.Clip = null;
            DevLog.Guard((canvas, list), static it => it.canvas.PaintTree(new Brush(it.list, Matrix3x2.Identity, 1)));
        }
    }
}
