namespace Tidewright.Engine.Widgets;

/// <summary>Shows a text, fixed or bound, with the tags of <see cref="TextBlock"/>. It wraps unless told not to.</summary>
public class Label : Widget, ITextWidget
{
    private readonly TextBlock block = new() { Size = Theme.TextSize, Wraps = true };

    [Content]
    public string Text
    {
        get => block.Text;
        set
        {
            if (block.Text == value)
                return;
            block.Text = value;
            InvalidateLayout();
        }
    }

    /// <summary>Where the text comes from, asked as often as any <see cref="Widget.Bind">binding</see>.</summary>
    public Func<string>? Source
    {
        get;
        set
        {
            if (field is null)
                Bind(() => Text = Source?.Invoke() ?? Text);
            field = value;
        }
    }

    /// <summary>A size below <see cref="Theme.BestFitTextSize"/> is the least, and the label grows toward that as far as its box allows.</summary>
    [Content]
    public float Size
    {
        get => block.Size;
        set
        {
            block.Size = Measured(block.Size, value);
            block.BestFitSize = value < Theme.BestFitTextSize ? Theme.BestFitTextSize : 0;
        }
    }

    /// <summary>The size that its letters have now, after best fit and shrinking.</summary>
    public float ShownSize
    {
        get
        {
            block.Area = ContentBounds;
            return block.ShownSize;
        }
    }

    [Content]
    public bool IsBold
    {
        get => block.IsBold;
        set => block.IsBold = Measured(block.IsBold, value);
    }

    [Content]
    public bool Wraps
    {
        get => block.Wraps;
        set => block.Wraps = Measured(block.Wraps, value);
    }

    /// <summary>With anything but spilling, the label makes do with the width that it is offered.</summary>
    [Content]
    public TextFit Fit
    {
        get => block.Fit;
        set => block.Fit = Measured(block.Fit, value);
    }

    [Content]
    public TextAlign Align
    {
        get => block.Align;
        set => block.Align = value;
    }

    [Content]
    public Color Color { get; set; } = Theme.Text;

    /// <inheritdoc cref="TextBlock.Outline"/>
    [Content]
    public Color? Outline
    {
        get => block.Outline;
        set => block.Outline = value;
    }

    public string PlainText => block.PlainText;
    public bool Overflows => Block.Spills;

    /// <summary>The text as it is set in the label now.</summary>
    internal TextBlock Block
    {
        get
        {
            block.Area = ContentBounds;
            return block;
        }
    }

    protected override Vector2 MeasureContent(float offeredWidth)
    {
        var size = block.Measure(offeredWidth);
        return Fit == TextFit.Spill ? size : size with { X = Math.Min(size.X, offeredWidth) };
    }

    protected override void Paint(in Brush brush) =>
        Block.Draw(brush.List, brush.ToPixels, Color.Faded(brush.Opacity), this as ILetterAnimator);

    /// <summary>Hands a new value through, asking for a layout if it differs.</summary>
    private T Measured<T>(T current, T value)
    {
        Relayout(ref current, value);
        return value;
    }
}
