namespace Tidewright.Engine.Widgets;

public static partial class Modifiers
{
    /// <summary>Lets a scroll view move sideways, in place of up and down or as well.</summary>
    public static ScrollView Sideways(this ScrollView view, bool andDown = false) =>
        view.Do(it => (it.ScrollsAcross, it.ScrollsDown) = (true, andDown));

    private static T AdjustFlow<T>(T widget, Action<Flow> adjust)
        where T : Widget
    {
        adjust(
            widget.Holder as Flow ?? throw new InvalidOperationException($"A {typeof(T).Name} has no rows or columns.")
        );
        return widget;
    }

    private static T PlaceAcross<T>(T widget, Placing placing, TextAlign align)
        where T : Widget
    {
        if (widget is not Label label)
            return AdjustFlow(widget, flow => flow.Across = placing);
        label.Align = align;
        return widget;
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T Width(float width) => widget.Do(it => it.FixedWidth = width);

        public T Height(float height) => widget.Do(it => it.FixedHeight = height);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T MinWidth(float width) => widget.Do(it => it.MinSize = it.MinSize with { X = width });

        public T MinHeight(float height) => widget.Do(it => it.MinSize = it.MinSize with { Y = height });

        public T MaxWidth(float width) => widget.Do(it => it.MaxSize = it.MaxSize with { X = width });

        public T MaxHeight(float height) => widget.Do(it => it.MaxSize = it.MaxSize with { Y = height });

        /// <summary>Takes the spare room of its row or column; several with equal shares come out equally large.</summary>
        public T Grow(float share = 1) => widget.Do(it => it.GrowShare = share);

        /// <summary>Room inside its plate: a number for all sides, or <see cref="Edges"/>.</summary>
        public T Pad(Edges padding) => widget.Do(it => it.Padding = padding);

        public T Pad(float across, float down) => widget.Pad(new Edges(across, down, across, down));

        /// <summary>Room around it: a number for all sides, or <see cref="Edges"/>.</summary>
        public T Margin(Edges margins) => widget.Do(it => it.Margins = margins);

        public T Margin(float across, float down) => widget.Margin(new Edges(across, down, across, down));

        /// <summary>Floats it at a place in its parent.</summary>
        public T At(Anchor anchor) => widget.Do(it => it.Anchor = anchor);

        /// <summary>Floats it at a place in its parent, this far inside.</summary>
        public T At(Anchor anchor, Edges margins) => widget.At(anchor).Margin(margins);

        /// <summary>The room between its children.</summary>
        public T Gap(float spacing) => AdjustFlow(widget, flow => flow.Spacing = spacing);

        /// <summary>Sets a label's text, or a container's children at their own widths, to the left.</summary>
        public T AlignLeft() => PlaceAcross(widget, Placing.Start, TextAlign.Left);

        /// <summary>Sets a label's text, or a container's children at their own widths, in the middle.</summary>
        public T Centered() => PlaceAcross(widget, Placing.Center, TextAlign.Center);

        /// <summary>Sets a label's text, or a container's children at their own widths, to the right.</summary>
        public T AlignRight() => PlaceAcross(widget, Placing.End, TextAlign.Right);

        /// <summary>Sets a container's children against its top.</summary>
        public T AlignTop() => AdjustFlow(widget, flow => flow.Down = Placing.Start);

        /// <summary>Sets a container's children against its bottom.</summary>
        public T AlignBottom() => AdjustFlow(widget, flow => flow.Down = Placing.End);

        /// <summary>Makes a row's children as high as the row, as cards or columns side by side should be.</summary>
        public T Stretched() => AdjustFlow(widget, flow => flow.Down = Placing.Stretch);
    }
}
