namespace Tidewright.Game.World;

/// <summary>An arrow, bullet or spike: pushed once, it flies for a while and hurts the first thing that it may.</summary>
public class Arrow_0 : Entity, IAttacker
{
    public float attackMin;
    public float attackMax;

    /// <summary>Seconds of flight.</summary>
    public float lifeTime;
    public SoundInfo? attackSound;

    public event Action<IAttacked>? onAttack;

    /// <summary>The push that it gets in its first frame.</summary>
    public Vector2 Force { get; set; }
    public Entity? Launcher { get; set; }
    public float Interval => 0;

    public void Attack(IAttacked attacked)
    {
        attacked.OnHurt(Chance.Range(attackMin, attackMax), this);
        onAttack?.Invoke(attacked);
        EntityManager.Instance.DestroyEntity(this);
        if (attacked is Entity struck && attackSound is not null)
            GameAudioManager.Instance.PlaySound(
                attackSound.id,
                volumeRate: attackSound.volume,
                host: struck.SceneObject
            );
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        Require<Body>().Push(Force);
        SceneObject.Rotation = BaseValueUtil.GetQuaternion(Force);
        EntityManager.Instance.DestroyEntity(this, lifeTime);
    }

    // A doomed object hears of no further overlaps, so the first hit is the only one.
    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Get<IAttacked>() is { } target && MayHit(target))
            Attack(target);
    }

    private bool MayHit(IAttacked target) =>
        target is not Biology { IsDead: true }
        && target.GetType() != Launcher?.GetType()
        && (Launcher is not IShipStruct || (target is Entity entity && PlayerController.CheckAttack(entity, false)));
}
