/*
 * Adds each configured amount to the user once, so a negative one takes away. Speed goes into the
 * base value, and nothing here takes it back, even when the item was worn and is taken off.
 */
namespace Tidewright.Game.Framework;

public sealed partial class EffectPersonValue
{
    public override void Effect(Person user)
    {
        user.Health += hp;
        user.moveSpeed.baseValue += move;
        user.SatiationDegree += satiation;
        user.VigorDegree += vigor;
        user.MoistureDegree += moisture;
        user.MoodDegree += mood;
        user.temperature += temperature;
    }

    public override string ToExpalin() =>
        Told("饱食：{0:f0} ", satiation)
        + Told("水分：{0:f0} ", moisture)
        + Told("生命：{0:f0} ", hp)
        + Told("速度：{0:f0} ", move)
        + Told("精力：{0:f0} ", vigor)
        + Told("心情：{0:f0} ", mood)
        + Told("体温：{0:f0} ", temperature);
}
