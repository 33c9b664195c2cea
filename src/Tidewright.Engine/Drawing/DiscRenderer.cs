namespace Tidewright.Engine.Drawing;

/// <summary>A disc with a rim, or a sector of one: ranges, shock waves, gauges. With no fill it is a ring.</summary>
public class DiscRenderer : Renderer
{
    public float radius = 1;

    /// <summary>The width of the rim, which lies inside the radius; 0 for none.</summary>
    public float rim = 0.06f;

    /// <summary>How strongly the inside is coloured, from 0 to 1.</summary>
    public float fill = 0.18f;

    /// <summary>Where the sector starts, in degrees.</summary>
    public float from;

    /// <summary>How far it runs counter-clockwise, in degrees.</summary>
    public float sweep = 360;

    public DiscRenderer() => band = SortBand.Floor;

    public override Rect Bounds => Rect.Around(default, new Vector2(2 * radius)).Transformed(SceneObject.WorldMatrix);

    protected internal override void Paint(Painter painter)
    {
        if (radius <= 0)
            return;
        if (fill > 0)
            painter.Ring(default, radius / 2, radius, color.Faded(fill), from, sweep);
        var width = Math.Min(rim, radius);
        if (width > 0)
            painter.Ring(default, radius - width / 2, width, color, from, sweep);
    }
}
