namespace Tidewright.Game.World;

/// <summary>A creature's link to its nest. A loaded creature whose nest is gone goes too.</summary>
public sealed class SpawnItem : Component
{
    public long nestID = -1;

    /// <summary>Its kind is also found without a nest, so it lives on when it has none.</summary>
    public bool isNestOptional;

    private ISpawnNest? nest;
    private bool isShow = true;

    public event Action? onInitLinkNest;

    public ISpawnNest? Nest
    {
        get => nest;
        set
        {
            nest = value;
            if (value is not Entity home)
                return;
            (NestEntity, nestID) = (home, home.entityID);
            biology.bornPosition = new Vector3(home.Position, 0);
        }
    }

    public Entity? NestEntity { get; private set; }
    public Vector2 BornPosition => biology.bornPosition.AsVector2();

    /// <summary>Where home is, or was.</summary>
    public Vector2 NestPosition => NestEntity.Exists() ? NestEntity.Position : BornPosition;

    /// <summary>A creature that is in its nest neither acts, nor shows, nor can be hit.</summary>
    public bool IsShow
    {
        get => isShow;
        set
        {
            if (isShow == value)
                return;
            biology.Enabled = isShow = value;
            Get<SpriteRenderer>()?.Enabled = value;
            Get<Collider>()?.Enabled = value;
            GetInChildren<EntityShadow>()?.Get<SpriteRenderer>()?.Enabled = value;
        }
    }

    private Biology biology => field ??= Require<Biology>();

    protected override void OnBeforeFirstFrame()
    {
        Nest ??= EntityManager.Instance.FindEntity(nestID) as ISpawnNest;
        if (nest is null)
        {
            if (!isNestOptional)
                EntityManager.Instance.DestroyEntity(biology);
            return;
        }
        if (biology is ISpawnItem member)
            nest.SpawnerLink(member);
        onInitLinkNest?.Invoke();
    }

    /// <summary>It stops counting as one of its nest's, as when it is tamed.</summary>
    public void LeaveNest()
    {
        Unlink();
        (nest, NestEntity, nestID) = (null, null, -1);
    }

    protected override void OnDestroyed() => Unlink();

    private void Unlink()
    {
        if (biology is ISpawnItem member)
            nest?.SpawnerDie(member);
    }
}
