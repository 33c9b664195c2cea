namespace Tidewright.Game.Creatures;

/// <summary>A floating eye that spits fire at the ship, whoever it has come for.</summary>
public sealed class EyeMonster : Hostile, IAttacker
{
    private const float Force = 150;

    /// <summary>Its tree paces it.</summary>
    public float Interval => 0;

    public void Attack(IAttacked attacked)
    {
        animator?.Trigger("isAttack");
        SkillTemplate.Launch(this, EntityIds.FireBall, Position.DirectionTo(MainShip.Self.Position) * Force);
    }
}
