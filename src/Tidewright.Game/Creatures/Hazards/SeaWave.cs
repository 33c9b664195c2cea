namespace Tidewright.Game.Creatures;

/// <summary>A wave that rolls on for a while, shoves the ship that it meets, and breaks on anything solid.</summary>
public sealed class SeaWave : NonBiology
{
    private const float Speed = 0.5f;

    [Saved]
    private Vector2 direction;

    /// <summary>The push that it gives a ship.</summary>
    [Saved]
    public float force;

    /// <summary>Seconds until it breaks by itself.</summary>
    public float timer = 15;

    public Vector2 Direction
    {
        get => direction;
        set => direction = value;
    }

    public bool IsBroken { get; private set; }

    public static void Raise(Vector2 position, int waveID, Vector2 direction)
    {
        if (EntityManager.Instance.TryCreateEntityById<SeaWave>(position, waveID, out var wave))
            wave.direction = direction;
    }

    public void OnCollisionState() => Require<Animator>().SetBool("isDestory", IsBroken = true);

    /// <summary>Its breaking clip calls this as it ends.</summary>
    public void OnHide() => EntityManager.Instance.DestroyEntity(this);

    // A wave that drifts out of sight is switched off, and would lie there for good: it runs out unseen instead.
    public override void TopUpdate()
    {
        if (!SceneObject.IsActiveSelf && (timer -= Time.Delta) <= 0)
            OnHide();
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        this.Face(direction);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Position += direction * Speed * Time.Delta;
        timer -= Time.Delta;
        if (timer <= 0 && !IsBroken)
            OnCollisionState();
    }

    // It has no body, so that a ship which sails into it is shoved and not wrecked.
    protected override void OnOverlapEnter(Collider other)
    {
        if (
            IsBroken
            || other.IsTrigger
            || other.SceneObject.Layer is GameLayers.Sky or GameLayers.Support or GameLayers.InSea
        )
            return;
        if (other.Get<Shiper>() is { } ship)
        {
            ship.Rigidbody.Push(direction * force);
            GameAudioManager.Instance.PlaySound(Sounds.WaveHit);
        }
        OnCollisionState();
    }
}
