namespace Tidewright.Game.World;

// How a stack ends by itself: food spoils, equipment wears out, and what lies loose is lost in time.
public sealed partial class EntityResource
{
    public const float OrdinaryDecay = 1 / GameValue.PeriodRate;
    private const float ReferenceTemperature = 25;
    private const float autoLifeTimeMax = 2000;

    /// <summary>Freshness lost each second at 25 degrees.</summary>
    [PerWorld]
    public static float BaseSpoilSpeed = OrdinaryDecay;

    /// <summary>Durability lost each second.</summary>
    [PerWorld]
    public static float AbrasionSpeed = OrdinaryDecay;

    private float spoilSpeed;

    /// <summary>The shelf life that it loses each second at its present temperature.</summary>
    public float SpoilSpeed => spoilSpeed;
    private float autoLifeTimer;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Count <= 0)
        {
            EntityManager.Instance.DestroyEntity(this);
            return;
        }
        if (Config.isEdible)
            Spoil();
        if (Config.isEquip && holdState != HoldState.Use)
            Wear();
        if (holdState == HoldState.Not && autoLifeTimer.Tick(autoLifeTimeMax))
            Count = 0;
        // Carry mode lets the player click a stack on deck to carry, so a held stack answers the pointer there too.
        var isReachable =
            holdState == HoldState.Not || GameValue.Current.OptionMod is OptionMod.Clear or OptionMod.Carry;
        // Most frames change nothing, and setting the same again would still have the collider check its liveness.
        if (boxCollider2D.Enabled != isReachable)
            boxCollider2D.Enabled = isReachable;
        Fade();
    }

    private void Spoil()
    {
        if (shelfLife > 0)
        {
            var safeUpTo = Config.edibleProperty.minimumSpoilTemperature;
            spoilSpeed = Math.Max(0, temperature - safeUpTo) / (ReferenceTemperature - safeUpTo) * BaseSpoilSpeed;
            shelfLife -= spoilSpeed * Time.Delta;
        }
        else if (!isSpoiled && saveId != Resources.SpoiledFood)
        {
            isSpoiled = true;
            TurnIntoSpoiledFood();
        }
    }

    // The remains lie in no container and in nobody's hand, so they take a state in which they can be found.
    private void TurnIntoSpoiledFood()
    {
        var count = Count;
        OnClear();
        if (IsInHolds)
            EntityUtil.DropAboard(Position, out _, Resources.SpoiledFood, count);
        else
            EntityManager.Instance.TryCreateEntityResouce(
                Position,
                out _,
                Resources.SpoiledFood,
                count,
                isAutoCollect: false
            );
    }

    private void Wear()
    {
        if (useLife > 0)
        {
            useLife -= AbrasionSpeed * Time.Delta;
            return;
        }
        LogPanel.OnLog(Title + " ×", DefaultIcon, ColorKind.Red);
        OnClear();
    }
}
