namespace Tidewright.Game.Creatures;

/// <summary>A raider who casts fans of bolts, and blinks away from every blow.</summary>
public sealed class Warlock : Hostile, IAttacker
{
    private const float Spread = 15;
    private const float Force = 150;
    private const int ShortestJump = 5;
    private const int LongestJump = 9;

    public EntityConfigInfo arrowInfo = new();

    /// <summary>What he leaves behind where he stood.</summary>
    public Template? blink;

    /// <summary>His tree paces him.</summary>
    public float Interval => 0;

    public void Attack(IAttacked attacked)
    {
        animator?.Trigger("isSend");
        StartRoutine(SkillTemplate.Volley(this, attacked, arrowInfo.id, Force, Spread));
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        var isHarmless = attacker is GhostEnemy;
        base.OnHurt(isHarmless ? 0 : hurt, attacker);
        if (isHarmless || IsDead)
            return;
        blink?.Instantiate(Position);
        Position += BaseValueUtil.GetRandomRangePoint(Chance.Range(ShortestJump, LongestJump + 1));
    }
}
