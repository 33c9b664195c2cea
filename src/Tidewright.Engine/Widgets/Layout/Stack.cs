namespace Tidewright.Engine.Widgets;

/// <summary>
/// Lays its children over each other, each at its anchor or else filling it, and is as large as the largest of them
/// with its margins.
/// </summary>
public sealed class Stack : Widget
{
    internal override bool ConfinesAnchored => true;

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Children)
            size = Vector2.Max(size, child.Measure(offeredWidth));
        return size;
    }
}
