namespace Tidewright.Game.UI;

/// <summary>Writes a slider's value beside it.</summary>
public static class GameHandleSlider
{
    /// <summary>A whole-number slider reads "3 / 10", or "3" with <paramref name="isOnlyNumber"/>; any other, a percentage.</summary>
    /// <param name="isSign">Gains are green with a plus, losses red.</param>
    public static Row WithValue(this Slider slider, bool isOnlyNumber = false, bool isSign = false) =>
        Row(slider.Grow(), Label(() => SizeText(slider, isOnlyNumber, isSign)).AlignRight().MinWidth(76));

    private static string SizeText(Slider slider, bool isOnlyNumber, bool isSign)
    {
        var text =
            !slider.WholeNumbers ? $"{slider.Value * 100:0}%"
            : isOnlyNumber ? $"{slider.Value:0}"
            : $"{slider.Value:0} / {slider.Max:0}";
        return !isSign || slider.Value == 0 ? text
            : slider.Value > 0 ? ColorUtil.SetTextColor("+" + text, ColorKind.Green)
            : ColorUtil.SetTextColor(text, ColorKind.Red);
    }
}
