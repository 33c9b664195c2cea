namespace Tidewright.Engine.Widgets;

public static partial class Modifiers
{
    /// <summary>Puts a plate behind it, such as <see cref="Theme.WellPlate"/>.</summary>
    public static T Backed<T>(this T widget, Plate plate)
        where T : Widget => widget.Do(it => it.Background = plate);

    public static T Toned<T>(this T control, Tone tone)
        where T : Pressable => control.Do(it => it.Tone = tone);

    /// <inheritdoc cref="Button.IsChosen"/>
    public static Button ChosenWhen(this Button button, Func<bool> condition) =>
        button.Bound(it => it.IsChosen = condition());

    public static Image Tinted(this Image image, Color tint) => image.Do(it => it.Tint = tint);

    extension<T>(T label)
        where T : Label
    {
        public T TextSize(float size) => label.Do(it => it.Size = size);

        public T Small() => label.TextSize(Theme.SmallTextSize);

        public T Bold() => label.Do(it => it.IsBold = true);

        public T Tinted(Color color) => label.Do(it => it.Color = color);

        /// <summary>For what explains or matters less.</summary>
        public T Dim() => label.Tinted(Theme.DimText);

        /// <summary>For an amount that should catch the eye.</summary>
        public T Accent() => label.Bold().Tinted(Theme.Gold);

        /// <summary>For text that has no panel behind it.</summary>
        public T Outlined() => label.Do(it => it.Outline = Theme.Well);

        /// <summary>Keeps it on one line and cuts it short where it must, as for a name that the player chose.</summary>
        public T OneLine() => label.Do(it => (it.Wraps, it.Fit) = (false, TextFit.Ellipsis));
    }
}
