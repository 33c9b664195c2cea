/*
 * Raises the user's base mentality by a fixed amount, which adds up with each use.
 */
namespace Tidewright.Game.Framework;

public sealed partial class BlueprintEffect
{
    public override void Effect(Person user) => user.mentality.baseValue += mentality;

    public override string ToExpalin() => Tr($"智力：{mentality}\n");
}
