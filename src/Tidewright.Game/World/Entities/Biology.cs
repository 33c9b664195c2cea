namespace Tidewright.Game.World;

/// <summary>The base of every living thing: health, age, a death that is handled once, and the link to a nest.</summary>
public class Biology : Entity, IFlammable
{
    /// <summary>Age in days.</summary>
    [Saved]
    public float lifePeriod;

    [Saved]
    protected float health;

    [Saved]
    protected float healthMax = 100;

    [Saved]
    private bool isNestItem;

    [Saved]
    public long nestID;

    [Saved]
    public Vector3 bornPosition;

    /// <summary>The death has been handled.</summary>
    protected bool isDiedAction;

    public event Action? OnDeathEvent;
    public event Action? OnResurrectEvent;

    public virtual EntityFlamer EntityFlamer { get; } = new();
    public virtual SpawnItem? SpawnItem { get; set; }
    public bool IsNestItem => isNestItem;
    public bool IsDead => health <= 0;

    public virtual float HealthMax
    {
        get => healthMax;
        set => healthMax = value;
    }

    /// <summary>Once its death has been handled, only <see cref="OnResurrect"/> lets this change again.</summary>
    public float Health
    {
        get => health;
        set
        {
            if (!(IsDead && isDiedAction))
                health = Math.Max(0, Math.Min(value, HealthMax));
        }
    }

    public virtual void OnDeath()
    {
        isDiedAction = true;
        OnDeathEvent?.Invoke();
    }

    /// <summary>The reviver gives it health afterwards, or it dies again in the next frame.</summary>
    public virtual void OnResurrect()
    {
        isDiedAction = false;
        OnResurrectEvent?.Invoke();
    }

    public override object ToJson()
    {
        if (isNestItem && SpawnItem is { } link)
            nestID = link.nestID;
        var record = base.ToJson();
        // A catch hangs under a ship or a trap, but a load puts it back into the sea.
        if (this is IFishable or ICapture)
            transformData.position = new Vector3(Position, 0);
        return record;
    }

    public override void FromJson()
    {
        if (isNestItem)
            SpawnItem?.nestID = nestID;
        base.FromJson();
    }

    public override string? ToStatement() => base.ToStatement() + "\n" + Tr($"生命：{(int)health}/{(int)HealthMax}\n");

    protected override void OnCreate()
    {
        base.OnCreate();
        Health = HealthMax;
        EntityFlamer.Init(this);
        if (isNestItem)
            SpawnItem = Get<SpawnItem>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        lifePeriod += Time.Delta / GameValue.PeriodRate;
        if (IsDead && !isDiedAction)
            OnDeath();
        EntityFlamer.UpdateFlame();
    }
}
