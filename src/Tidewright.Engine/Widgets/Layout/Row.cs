namespace Tidewright.Engine.Widgets;

/// <summary>
/// Sets its children from left to right, centred in its height. When they do not fit, those that grow give way first
/// and then the widest, so that texts wrap.
/// </summary>
public class Row : Flow
{
    /// <summary>The part of the row that a growing child keeps before the others have to give way too.</summary>
    private const float GrowersKeep = 0.3f;

    public Row() => Down = Placing.Center;

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        Span<float> widths = stackalloc float[GatherItems()];
        Fit(widths, offeredWidth - Gaps);
        var height = 0f;
        for (var i = 0; i < widths.Length; i++)
            height = Math.Max(height, Items[i].Measure(widths[i]).Y);
        return new Vector2(Sum(widths) + Gaps, height);
    }

    protected override void ArrangeContent(Rect content)
    {
        Span<float> widths = stackalloc float[GatherItems()];
        Fit(widths, content.Width - Gaps);
        Spread(widths, content.Width - Gaps);
        for (var i = 0; i < widths.Length; i++)
            widths[i] = Items[i].StretchedWidth(widths[i]);
        var x = content.X + Lead(Across, content.Width - Gaps - Sum(widths));
        for (var i = 0; i < widths.Length; i++)
        {
            var item = Items[i];
            var height = item.StretchedHeight(content.Height);
            if (Down == Placing.End || Down != Placing.Stretch && !item.YieldsHeight)
                height = Math.Min(height, item.Measure(widths[i]).Y);
            var top = content.Top - Lead(Down, content.Height - height);
            item.Arrange(new Rect(x, top - height, widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    private void Fit(Span<float> widths, float room)
    {
        Span<float> floors = stackalloc float[widths.Length];
        for (var i = 0; i < widths.Length; i++)
        {
            widths[i] = Items[i].Measure(Math.Max(room, 0)).X;
            floors[i] = Items[i].GrowShare > 0 ? Math.Max(room * GrowersKeep, Least(i)) : widths[i];
        }
        if (Squeeze(widths, floors, room))
            return;
        for (var i = 0; i < widths.Length; i++)
            floors[i] = Least(i);
        Squeeze(widths, floors, room);
    }

    private float Least(int index) => (Items[index].FixedWidth ?? Items[index].MinSize.X) + Items[index].Margins.Size.X;
}
