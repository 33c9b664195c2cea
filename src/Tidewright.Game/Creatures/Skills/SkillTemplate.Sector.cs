namespace Tidewright.Game.Creatures;

public static partial class SkillTemplate
{
    /// <summary>The usual pause after a wave of projectiles.</summary>
    public const float WaveSeconds = 0.75f;

    private const float FanStep = 15;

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
                if (Launch(entity, arrowID, aim.Rotated(turn) * force) is { } arrow)
                    onArrow?.Invoke(arrow);
            yield return Wait.Seconds(timerInterval);
        }
    }
}
