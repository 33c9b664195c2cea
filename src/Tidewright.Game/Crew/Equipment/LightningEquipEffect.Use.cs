/*
 * Queues a buff when put on, and removes it by id when taken off.
 */
namespace Tidewright.Game.Framework;

public sealed partial class LightningEquipEffect
{
    protected override Action Hook(Person wearer)
    {
        wearer.Buffer.AddBuff(buffInfo.id);
        return () => wearer.Buffer.RemoveBuff(buffInfo.id);
    }
}
