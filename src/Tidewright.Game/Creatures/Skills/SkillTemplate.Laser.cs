namespace Tidewright.Game.Creatures;

public static partial class SkillTemplate
{
    /// <summary>Switches a beam on, sweeps it counter-clockwise from a direction, and switches it off.</summary>
    /// <param name="laserAngleSpeed">Degrees a second.</param>
    public static Routine OnLaser(Vector2 point, float laserAngleMax, float laserAngleSpeed, LaserEffect laserEffect)
    {
        laserEffect.SceneObject.IsActiveSelf = true;
        laserEffect.OnReset();
        for (var angle = 0f; angle < laserAngleMax; )
        {
            angle += Time.Delta * laserAngleSpeed;
            laserEffect.direction = point.Rotated(angle).Normalized;
            yield return Wait.Frame;
        }
        laserEffect.SceneObject.IsActiveSelf = false;
    }
}
