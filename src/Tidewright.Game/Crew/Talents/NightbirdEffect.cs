/*
 * Adds to its carrier's speed whatever SwitchBonus returns for night or day; End passes false, so
 * no night bonus outlasts the talent.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier walks faster at night.</summary>
public sealed class NightbirdEffect : TalentBuffEffect
{
    public override void End(BuffItem buff)
    {
        base.End(buff);
        buff.Carrier.moveSpeed.tempValue += buff.SwitchBonus(false);
    }

    protected override void Affect(BuffItem buff) =>
        buff.Carrier.moveSpeed.tempValue += buff.SwitchBonus(!GameValue.Current.currentIsDay);
}
