/*
 * Cancels each new buff of one id while the item is worn.
 */
namespace Tidewright.Game.Framework;

public sealed partial class ImmuneEquipEffect
{
    protected override Action Hook(Person wearer) => wearer.Buffer.WardOff(buffInfo.id);
}
