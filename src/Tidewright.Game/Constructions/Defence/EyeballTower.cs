namespace Tidewright.Game.Constructions;

/// <summary>A great eye that takes no harm from a blow, but shuts for a while.</summary>
public sealed class EyeballTower : BarrageTower, IAttacked
{
    public float hurtTimeMax;

    private bool isHurt;
    private float hurtTimer;

    protected override bool IsSilenced => isHurt;

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        (isHurt, hurtTimer) = (true, 0);
        baseAnimator?.Trigger("isHurt");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isHurt && hurtTimer.Tick(hurtTimeMax))
            isHurt = false;
        baseAnimator?.SetBool("isAwait", isHurt);
    }
}
