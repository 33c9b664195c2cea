namespace Tidewright.Game.Progression;

/// <summary>A share of every payment comes back.</summary>
public sealed class DiscountOccultEffect : OccultEffect
{
    public float rate;

    public override void OnEnable()
    {
        base.OnEnable();
        GameValue.Current.onCostGold += price => GameValue.AddGold((int)(rate * price), out _);
    }
}

/// <summary>Some raids pass the ship by.</summary>
public sealed class EnemyPactOccultEffect : OccultEffect
{
    private const float SparedChance = 0.2f;

    [PerWorld]
    public static bool isPact;

    /// <summary>Whether the wave that is due stays away.</summary>
    public static bool OnPact() => isPact && Chance.Roll(SparedChance);

    public override void OnEnable()
    {
        base.OnEnable();
        isPact = true;
    }
}

/// <summary>The tavern's recruits join for nothing.</summary>
public sealed class FreeFollowerOccultEffect : OccultEffect
{
    [PerWorld]
    public static bool isFree;

    public override void OnEnable()
    {
        base.OnEnable();
        isFree = true;
    }
}

/// <summary>Guns fire three times with each attack.</summary>
public sealed class GunUpOccultEffect : OccultEffect
{
    public const int Shots = 3;

    [PerWorld]
    public static bool isGunUp;

    public override void OnEnable()
    {
        base.OnEnable();
        isGunUp = true;
    }
}

/// <summary>The world grows luckier.</summary>
public sealed class LuckyOccult : OccultEffect
{
    public override void OnResearched() => GameValue.Current.luckyValue++;
}

/// <summary>Every finished research gives some inspiration back.</summary>
public sealed class TechUpOccult : OccultEffect
{
    private const int Least = 1;
    private const int Most = 5;

    public override void OnEnable()
    {
        base.OnEnable();
        var research = TechTreeManager.Instance;
        research.onEnableNode += _ => research.Inspiration += Chance.Range(Least, Most + 1);
    }
}
