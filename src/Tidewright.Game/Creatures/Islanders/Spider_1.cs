namespace Tidewright.Game.Creatures;

/// <summary>The spider that spits a fan of webs in place of biting.</summary>
public sealed class Spider_1 : Spider
{
    private const float SpitForce = 100;

    protected override void OnAttack(IAttacked attacked) => Throw(attacked, SpitForce, FanSpread);
}
