/*
 * Works out half the carrier's speed once, at the start, so that the end returns the same amount
 * whatever else changed the speed meanwhile.
 */
namespace Tidewright.Game.Crew;

/// <summary>Walking at half the pace.</summary>
public sealed class MoveSluggishlyStateEffect : TintedStateEffect
{
    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        var speedValue = buff.Carrier.MoveSpeed / 2;
        buff.Carrier.moveSpeed.tempValue -= speedValue;
        buff.AtEnd(() => buff.Carrier.moveSpeed.tempValue += speedValue);
    }
}
