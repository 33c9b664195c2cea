/*
 * Both passes walk the items through LineFrom, which tells where the line that starts at an item
 * ends and how large it is. Arranging gives the children their measured size, centred in the
 * line's height.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>Sets its children like words: from left to right, beginning a new line when one is full.</summary>
public sealed class Wrap : Flow
{
    protected override Vector2 MeasureContent(float offeredWidth)
    {
        GatherItems();
        var size = Vector2.Zero;
        for (var first = 0; first < Items.Count; )
        {
            // Read before LineFrom moves first on, or the first line would get a gap too.
            var gap = first > 0 ? Spacing : 0;
            (first, var line) = LineFrom(first, offeredWidth);
            size = new Vector2(Math.Max(size.X, line.X), size.Y + gap + line.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect content)
    {
        GatherItems();
        var top = content.Top;
        for (var next = 0; next < Items.Count; )
        {
            var (end, line) = LineFrom(next, content.Width);
            for (var x = content.X + Lead(Across, content.Width - line.X); next < end; next++)
            {
                var size = Items[next].Measure(content.Width);
                Items[next].Arrange(new Rect(new Vector2(x, top - (line.Y + size.Y) / 2), size));
                x += size.X + Spacing;
            }
            top -= line.Y + Spacing;
        }
    }

    private (int End, Vector2 Size) LineFrom(int first, float width)
    {
        // The first item is taken whatever its width, so that each line moves on. At a width of
        // 100 and a gap of 10, items of 40, 50 and 30 give 40 + 10 + 50 = 100, which fits, and the
        // 30 begins a new line.
        var line = Items[first].Measure(width);
        var end = first + 1;
        for (; end < Items.Count; end++)
        {
            var size = Items[end].Measure(width);
            if (line.X + Spacing + size.X > width + 0.01f)
                break;
            line = new Vector2(line.X + Spacing + size.X, Math.Max(line.Y, size.Y));
        }
        return (end, line);
    }
}
