/*
 * Measures as wide as the widest item and as high as all items plus gaps; arranging settles the
 * heights first, then places items downwards from the top.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>Sets its children from top to bottom, stretched to its width. When they do not fit, what scrolls gives way.</summary>
public class Column : Flow
{
    public Column() => Across = Placing.Stretch;

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        GatherItems();
        var size = new Vector2(0, Gaps);
        foreach (var item in Items)
        {
            var wanted = item.Measure(offeredWidth);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect content)
    {
        Span<float> heights = stackalloc float[GatherItems()];
        Span<float> floors = stackalloc float[heights.Length];
        for (var i = 0; i < heights.Length; i++)
        {
            heights[i] = Items[i].Measure(content.Width).Y;
            // An item that does not yield has its full height as floor, so squeezing can only take
            // from those that do, down to their minimum.
            floors[i] = Items[i].YieldsHeight ? Items[i].MinSize.Y : heights[i];
        }
        Squeeze(heights, floors, content.Height - Gaps);
        Spread(heights, content.Height - Gaps);
        for (var i = 0; i < heights.Length; i++)
            heights[i] = Items[i].StretchedHeight(heights[i]);
        // Needs the final heights, as the lead depends on the room they leave.
        var top = content.Top - Lead(Down, content.Height - Gaps - Sum(heights));
        for (var i = 0; i < heights.Length; i++)
        {
            var item = Items[i];
            var width = Across == Placing.Stretch ? item.StretchedWidth(content.Width) : item.Measure(content.Width).X;
            item.Arrange(
                new Rect(content.X + Lead(Across, content.Width - width), top - heights[i], width, heights[i])
            );
            // Y grows upwards: from a top of 100 with spacing 5, an item 30 high sits at 70 and
            // the next one hangs from 65.
            top -= heights[i] + Spacing;
        }
    }
}
