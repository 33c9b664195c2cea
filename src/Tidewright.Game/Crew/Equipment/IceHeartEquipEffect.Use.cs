/*
 * Arms the wearer with BurstWhenHurt and returns its undo, kept until the item is taken off.
 */
namespace Tidewright.Game.Framework;

public sealed partial class IceHeartEquipEffect
{
    private const float BurstChance = 0.5f;
    private const float BurstForce = 100;

    protected override Action Hook(Person wearer) => wearer.BurstWhenHurt(BurstChance, arrowInfo.id, BurstForce);
}
