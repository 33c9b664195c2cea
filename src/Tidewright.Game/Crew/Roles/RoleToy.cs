namespace Tidewright.Game.Crew;

/// <summary>A toy that lies on deck for a while, and cheers whoever comes across it.</summary>
public sealed class RoleToy : Entity, IOnShiper
{
    private const float Joy = 5;

    [Saved]
    public ShiperRef shiperRef = new();

    /// <summary>The seconds that it has left.</summary>
    [Saved]
    public float lifeTimer;

    public ShiperRef ShiperRef => shiperRef;

    public Shiper Shiper
    {
        get => field ?? MainShip.Self.Shiper;
        set;
    }

    public override object ToJson()
    {
        shiperRef.entityID = Shiper.Shipable.ShiperRef.entityID;
        return base.ToJson();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        lifeTimer -= Time.Delta;
        if (lifeTimer <= 0)
            EntityManager.Instance.DestroyEntity(this);
    }

    // A body lying on deck finds nothing, and would only take the toy from the living.
    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Get<Person>() is not { IsDead: false } finder || finder.Get<LittleGirl>() is not null)
            return;
        EntityManager.Instance.DestroyEntity(this);
        finder.Cheer(Joy, Joy);
        finder.Communicator.OnLog(Tr($"这是谁的{Communicator.GetEntityName(Title)}，它的主人好像丢了它。"));
    }
}
