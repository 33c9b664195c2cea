namespace Tidewright.Engine.Widgets;

public static partial class Kit
{
    public static Label Label(string text = "") => Make(new Label { Text = text, Align = TextAlign.Left });

    /// <summary>A text that keeps itself up to date; see <see cref="Widget.Bind"/>.</summary>
    public static Label Label(Func<string> text) => Label().Do(label => label.Source = text);

    public static Label Heading(string text = "") => Label(text).Bold().TextSize(Theme.HeadingSize);

    public static Label Heading(Func<string> text) => Label(text).Bold().TextSize(Theme.HeadingSize);

    /// <summary>A picture in a small square.</summary>
    public static Image Icon(Picture? picture = null, float size = Theme.IconSize) => Image(picture).Size(size);

    /// <summary>The picture content/art/&lt;key&gt;.svg in a small square.</summary>
    public static Image Icon(string key, float size = Theme.IconSize) => Icon(Picture.Named(key), size);

    public static Image Icon(Func<Picture?> picture, float size = Theme.IconSize) => Image(picture).Size(size);

    /// <summary>A picture at its own size, or in proportion to the width or height that it is given.</summary>
    public static Image Image(Picture? picture = null) => Make(new Image { Picture = picture });

    public static Image Image(Func<Picture?> picture) => Image().Bound(image => image.Picture = picture());

    /// <summary>What a camera draws into its target.</summary>
    public static Image Image(Texture texture) => Make(new Image { Texture = texture });

    /// <summary>A bar filled to a share from 0 to 1, which is asked every frame.</summary>
    public static Bar Bar(Func<float>? share = null, Color? color = null) => Gauge(new Bar(), share, color);

    /// <summary>Like <see cref="Bar"/>, bent into a ring.</summary>
    public static Bar Ring(Func<float>? share = null, Color? color = null) =>
        Gauge(new Bar { IsRing = true }, share, color);

    /// <summary>An empty chart; see <see cref="LineChart.Plot"/>.</summary>
    public static LineChart Chart() => Make(new LineChart());

    /// <inheritdoc cref="Widgets.LinkLine"/>
    public static LinkLine LinkLine(Widget from, Widget to) => Make(new LinkLine(from, to));

    private static Bar Gauge(Bar bar, Func<float>? share, Color? color)
    {
        bar.Color = color ?? bar.Color;
        if (share is not null)
            bar.BindEveryFrame(() => bar.Value = share());
        return Make(bar);
    }
}
