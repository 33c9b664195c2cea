/*
 * Aims once, before its first frame, so attackPos must be set by then. It does not stop at that
 * point, but flies on until it meets a hull or its time runs out.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A blot of ink that wobbles toward a point and bursts harmlessly on a hull.</summary>
[Unreached("No creature spits ink; it is there for mods and the console.")]
public sealed class InkBall : Entity
{
    private static readonly Vector2 SpeedRange = new(2, 3);

    public Vector2 attackPos;
    public float durationTime = 5;

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        var velocity = Require<Body>().Velocity = Position.DirectionTo(attackPos) * Chance.Between(SpeedRange);
        this.Face(velocity);
        // Books the removal at launch, 5 seconds ahead by default, for a blot that meets no ship.
        EntityManager.Instance.DestroyEntity(this, durationTime);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Get<Shiper>() is not null)
            EntityManager.Instance.DestroyEntity(this);
    }
}
