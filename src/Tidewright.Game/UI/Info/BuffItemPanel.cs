/*
 * Builds a row from the buff's configuration, with green for a gain and red for a loss, and leaves
 * the time label to TimeText, which reads the running timer.
 */
namespace Tidewright.Game.UI;

/// <summary>One talent or state of a person, with the seconds that it has left.</summary>
public sealed class BuffItemPanel(BuffItem buff) : Component
{
    protected override void OnCreate()
    {
        var record = buff.buffConfig;
        this.Show(
            Row(
                    record.icon == Picture.Blank ? null : Icon(record.icon, 28),
                    Label(() => record.title).Tinted(record.isGain ? Theme.Green : Theme.Red).Grow(),
                    Label(TimeText).Dim()
                )
                .Backed(Theme.CardPlate)
                .Pad(10, 4)
                .Tip(() => record.title, () => record.explain)
        );
    }

    /// <summary>
    /// The order of the arms matters: a talent shows ∞ even if its effect is a timed state, and a
    /// persistent state is caught before the subtraction. With a duration of 30 and a timer at 12
    /// it shows 18. Effects of other types show no time.
    /// </summary>
    private string TimeText() =>
        buff.buffConfig.buffEffect switch
        {
            _ when buff.IsTalent => "∞",
            StateBuffEffect { isPersistent: true } => "~",
            StateBuffEffect state => $"{state.durationTime - buff.buffTimer:f0}",
            _ => "",
        };
}
