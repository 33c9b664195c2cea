/*
 * Creates an arrow at its own position, records its entity as the launcher and sends it toward
 * where the target is at that moment.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Shoots a projectile from its entity.</summary>
[Unreached("Every weapon launches its own shots; this one is there for mods.")]
public sealed class ConLauncher : Component
{
    public EntityConfigInfo arrowInfo = new(EntityIds.Arrow);
    public float velocity = 200;

    /// <param name="arrow">None when the target is gone.</param>
    public void OnLaunch(Entity? entity, out Arrow_0? arrow)
    {
        // Set first, since a missing target skips the creation call that would otherwise fill the
        // out parameter.
        arrow = null;
        if (!entity.Exists() || !EntityManager.Instance.TryCreateEntityById(Position, arrowInfo.id, out arrow))
            return;
        arrow.Launcher = Require<Entity>();
        arrow.Force = Position.DirectionTo(entity.Position) * velocity;
    }
}
