/*
 * Measuring and arranging both start from Divide, which refreshes the items and settles the number
 * of columns, and then take the lines in steps of that number. Measuring reports cells no wider
 * than the widest child needs, while arranging shares out the whole width it is given.
 */
namespace Tidewright.Engine.Widgets;

/// <summary>Sets its children in equally wide columns, line by line; each line is as high as its highest cell.</summary>
public sealed class Grid : Flow
{
    /// <summary>With 0, as many as fit.</summary>
    public int Columns
    {
        get;
        set => Relayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        var (columns, widest) = Divide(offeredWidth);
        var cellWidth = Math.Min(widest, CellWidth(offeredWidth, columns));
        var height = 0f;
        for (var first = 0; first < Items.Count; first += columns)
            height += LineHeight(first, columns, cellWidth) + (first > 0 ? Spacing : 0);
        // A set number of columns claims its room even where cells stay empty; a fitted one counts
        // just the columns in use.
        var used = Columns > 0 ? columns : Math.Min(columns, Items.Count);
        return new Vector2(Math.Max(used * (cellWidth + Spacing) - Spacing, 0), height);
    }

    protected override void ArrangeContent(Rect content)
    {
        var (columns, _) = Divide(content.Width);
        var cellWidth = CellWidth(content.Width, columns);
        var top = content.Top;
        for (var first = 0; first < Items.Count; first += columns)
        {
            var lineHeight = LineHeight(first, columns, cellWidth);
            for (var i = first; i < Math.Min(first + columns, Items.Count); i++)
            {
                var size = new Vector2(Items[i].StretchedWidth(cellWidth), Items[i].StretchedHeight(lineHeight));
                var x = content.X + (i - first) * (cellWidth + Spacing) + Lead(Across, cellWidth - size.X);
                Items[i].Arrange(new Rect(new Vector2(x, top - size.Y - Lead(Down, lineHeight - size.Y)), size));
            }
            top -= lineHeight + Spacing;
        }
    }

    private (int Columns, float Widest) Divide(float width)
    {
        GatherItems();
        var widest = 1f;
        foreach (var item in Items)
            widest = Math.Max(widest, item.Measure(width).X);
        // At a width of 320, a gap of 10 and a widest child of 100, 330.01 / 110 gives 3 columns,
        // and CellWidth then (320 + 10) / 3 - 10 = 100. An unbounded width puts the items on one
        // line.
        var fitting = float.IsFinite(width) ? (int)((width + Spacing + 0.01f) / (widest + Spacing)) : Items.Count;
        // At least one, also where the widest child does not fit, since CellWidth divides by it
        // and the loops over the lines step by it.
        return (Columns > 0 ? Columns : Math.Max(fitting, 1), widest);
    }

    private float CellWidth(float width, int columns) => Math.Max((width + Spacing) / columns - Spacing, 0);

    private float LineHeight(int first, int columns, float cellWidth)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + columns, Items.Count); i++)
            height = Math.Max(height, Items[i].Measure(cellWidth).Y);
        return height;
    }
}
