namespace Tidewright.Game.Creatures;

/// <summary>The patterns of attack that creatures, towers and equipment share. Each is a routine.</summary>
public static partial class SkillTemplate
{
    /// <summary>Waves of projectiles, fanned about the first direction to the target, or about +x without one.</summary>
    /// <param name="angle">The first and the last turn from that direction, in degrees.</param>
    /// <param name="timerInterval">Seconds after each wave.</param>
    public static Routine SectorSkill(
        Entity entity,
        SceneObject? target,
        int arrowID,
        int count,
        Vector2 angle,
        float angleOffset,
        float force,
        float timerInterval,
        Action<Arrow_0>? onArrow = null
    )
    {
        var aim = target.Exists() ? entity.Position.DirectionTo(target.Position) : Vector2.UnitX;
        for (var wave = 0; wave < count && entity.Exists(); wave++)
        {
            for (var turn = angle.X; turn <= angle.Y; turn += angleOffset)
            {
                if (
                    !EntityManager.Instance.TryCreateEntityById<Entity>(entity.Position, arrowID, out var made)
                    || made is not Arrow_0 arrow
                )
                    continue;
                arrow.Launcher = entity;
                arrow.Force = aim.Rotated(turn) * force;
                onArrow?.Invoke(arrow);
            }
            yield return Wait.Seconds(timerInterval);
        }
    }
}
