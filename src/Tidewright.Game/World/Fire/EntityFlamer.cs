namespace Tidewright.Game.World;

/// <summary>Something that can catch fire.</summary>
public interface IFlammable
{
    EntityFlamer EntityFlamer { get; }
}

/// <summary>The heat that builds up in a flammable thing near a fire, until it catches too.</summary>
public sealed class EntityFlamer
{
    private const float heatTime = 20;
    private const float heatSpeed = 1;
    private const float coolSpeed = -0.1f;

    public float flameRate;

    /// <summary>A fire on the owner has burnt out by itself.</summary>
    public event Action? onBurnEnd;

    public Entity Entity { get; private set; } = null!;

    /// <summary>A fire has heated the owner in this frame.</summary>
    public bool IsHeat { get; set; }

    /// <summary>What burnt beside the owner when it was last heated, to tell the player where its own fire came from.</summary>
    private Entity? heater;

    /// <summary>The fire on the owner, while there is one.</summary>
    public CatchFire? CatchFire
    {
        get => field.OrNull();
        set;
    }

    public void Init(Entity entity) => Entity = entity;

    /// <summary>A fire on another thing heats the owner in this frame.</summary>
    public void HeatBy(Entity burning) => (IsHeat, heater) = (true, burning);

    /// <summary>The owner calls this every frame.</summary>
    public void UpdateFlame()
    {
        if (flameRate > 0)
            flameRate += coolSpeed * Time.Delta;
        if (IsHeat)
            flameRate += heatSpeed * Time.Delta;
        IsHeat = false;
        if (flameRate <= heatTime)
            return;
        flameRate = 0;
        CatchFire.TryBurning(
            Entity,
            heater.Exists() ? Tr("the heat of the fire on {0}", heater.Title) : Tr("the heat of a fire beside it")
        );
    }

    internal void OnBurntOut() => onBurnEnd?.Invoke();
}

/// <summary>A flammable kind of thing that nevertheless never catches fire, such as a deck.</summary>
public interface IFireproof;
