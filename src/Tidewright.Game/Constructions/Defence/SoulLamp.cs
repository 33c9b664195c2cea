/*
 * Once attackTimer has run its span the lamp stays charged until a ghost is in range, then takes
 * Damage from each one there in a single frame.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Gathers its flame, then burns every ghost in range at once.</summary>
public sealed class SoulLamp : Construction
{
    private const float Damage = 100;

    [Saved]
    public float attackTimeMax;

    private float attackTimer;
    private bool isAttack;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isAttack)
        {
            isAttack = attackTimer.Tick(attackTimeMax);
            return;
        }
        foreach (var entity in InRange)
            if (entity is Ghost { IsGone: false } ghost)
                Burn(ghost);
    }

    private void Burn(Ghost ghost)
    {
        ghost.Health -= Damage;
        Require<EffectBallLauncher>().OnLaunch(SceneObject, out var ball);
        ball.Position = ghost.Position;
        // Cleared only when a ghost was burnt, so an empty range keeps the charge. The loop does
        // not look at it, so the remaining ghosts are still burnt.
        isAttack = false;
    }
}
