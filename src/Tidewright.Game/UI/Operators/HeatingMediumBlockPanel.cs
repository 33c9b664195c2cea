/*
 * Offers a slider in whole degrees that writes the construction's Temperature through SetTemp,
 * while slider and label read its temp.
 */
namespace Tidewright.Game.UI;

/// <summary>Sets the temperature that a heater or cooler works toward.</summary>
public sealed class HeatingMediumBlockPanel : EntityOperatorPanel
{
    private ConHeater HeatingMediumBlock => (ConHeater)Entity;

    public void SetTemp(float value) => HeatingMediumBlock.Temperature = value;

    protected override Widget Content()
    {
        // The limits in tempRange are read once here, X the lower and Y the upper.
        var heater = HeatingMediumBlock;
        return Row(
            Icon("ui/stats/temperature"),
            Slider(() => heater.temp, SetTemp, heater.tempRange.X, heater.tempRange.Y, whole: true)
                .Named("Temperature")
                .Grow(),
            Label(() => $"{heater.temp:f0} ℃").Accent().AlignRight().Width(80)
        );
    }
}
