/*
 * Gives each of its carrier's blows a chance to take off one random worn item.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier may drop something worn with each blow.</summary>
public sealed class ThrowEquipTalent : TalentBuffEffect
{
    public float rate;

    protected override Action Hook(Person carrier) =>
        carrier.WhenAttacking(_ =>
        {
            // The pattern also demands at least one item to pick from.
            if (!Chance.Roll(rate) || carrier.RoleBag.Equip is not [_, ..] worn)
                return;
            var dropped = Chance.Pick(worn);
            carrier.UnWearEquip(dropped);
            OnLog(dropped.DefaultIcon);
        });
}
