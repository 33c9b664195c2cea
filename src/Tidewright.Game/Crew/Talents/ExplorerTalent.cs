/*
 * Finishing a landing task switches the bonus on if the carrier is then on land; Affect switches
 * it off once the carrier is elsewhere, and so does the end of the buff.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier is faster and stronger from a landing until leaving the land, by whatever way.</summary>
public sealed class ExplorerTalent : TalentBuffEffect
{
    public float moveSpeed;
    public float strength;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.AtEnd(buff.Carrier.WhenDone<MyLandingTask>(_ => SetBonus(buff, buff.Carrier.Place == PersonPlace.Land)));
        buff.AtEnd(() => SetBonus(buff, false));
    }

    protected override void Affect(BuffItem buff)
    {
        if (buff.Carrier.Place != PersonPlace.Land)
            SetBonus(buff, false);
    }

    private void SetBonus(BuffItem buff, bool isOn)
    {
        // Affect asks for off again and again, so this relies on a change of 0 when the bonus is
        // already off; otherwise speed would sink each time.
        var change = buff.SwitchBonus(isOn);
        buff.Carrier.moveSpeed.tempValue += change * moveSpeed;
        buff.Carrier.strength.tempValue += change * strength;
    }
}
