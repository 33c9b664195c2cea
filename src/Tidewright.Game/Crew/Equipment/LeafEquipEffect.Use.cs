/*
 * Drifts the wearer's health by healthSpeed at each OnBaseVitalEvent, until the returned action
 * unsubscribes.
 */
namespace Tidewright.Game.Framework;

public sealed partial class LeafEquipEffect
{
    protected override Action Hook(Person wearer)
    {
        wearer.OnBaseVitalEvent += Heal;
        return () => wearer.OnBaseVitalEvent -= Heal;

        void Heal() => wearer.Drift(health: healthSpeed);
    }
}
