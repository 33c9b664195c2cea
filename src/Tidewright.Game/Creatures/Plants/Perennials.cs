namespace Tidewright.Game.Creatures;

/// <summary>A plant that is either young or ripe by its age, and grows back from every harvest.</summary>
public abstract class Perennial : WildPlant, IGrowth
{
    protected abstract bool IsRipeByAge { get; }

    public int Growth() => Reach(IsRipeByAge ? PlantGrowthStage.maturity : PlantGrowthStage.oneThirdStage);

    public override void Harvest() => Reap(reseeds: true);
}

/// <summary>The flower of the volcanoes, open for a day and a half in five.</summary>
public sealed class Sunflower : Perennial
{
    protected override bool IsRipeByAge => IsRipeInCycle(cycleDays: 5, youngDays: 3.5f);
}

/// <summary>The tendrils of the trenches, within reach for a day and a half in five.</summary>
public sealed class Cirrus : Perennial
{
    protected override bool IsRipeByAge => IsRipeInCycle(cycleDays: 5, youngDays: 3.5f);
}

/// <summary>A shrub of the ice that bears fruit half of the time.</summary>
public sealed class Blueberry : Perennial
{
    protected override bool IsRipeByAge => IsRipeInCycle(cycleDays: 3, youngDays: 1.5f);
}

/// <summary>A quick-growing rosette of the beaches.</summary>
public sealed class GoldMaguey : Perennial
{
    private const float RipeDays = 1.5f;

    protected override bool IsRipeByAge => lifeRate >= RipeDays;
}

/// <summary>A reef that is worth breaking once it has grown to its size.</summary>
public sealed class CoralReef : Perennial
{
    /// <summary>The days that it takes.</summary>
    [Saved]
    public float sizeMax;

    protected override bool IsRipeByAge => lifeRate >= sizeMax;
}

/// <summary>A mushroom of the blighted islands. Picking it unripe does nothing.</summary>
public sealed class BlueMushroom : Perennial
{
    protected override bool IsRipeByAge => IsRipeInCycle(cycleDays: 3, youngDays: 0.5f);

    public override void Harvest()
    {
        if (IsHarvest)
            base.Harvest();
    }
}

/// <summary>A rare tree that is fit to fell for half a day in two. Felling it sooner does nothing.</summary>
public sealed class BalsaWood : Perennial
{
    protected override bool IsRipeByAge => IsRipeInCycle(cycleDays: 2, youngDays: 1.5f);

    public override void Harvest()
    {
        if (IsHarvest)
            base.Harvest();
    }
}

/// <summary>A berry bush, which is lost for good when it is cut before it bears.</summary>
public sealed class Bush : Perennial
{
    private const float RipeDays = 2.5f;

    protected override bool IsRipeByAge => lifeRate >= RipeDays;

    public override void Harvest()
    {
        if (IsHarvest)
            base.Harvest();
        else
            EntityManager.Instance.DestroyEntity(this);
        RiskAmbush();
    }
}

/// <summary>A grove that usually, but not always, shoots again.</summary>
public sealed class Bamboo : Perennial
{
    private const float RipeDays = 2;
    private const float RegrowChance = 0.65f;

    protected override bool IsRipeByAge => lifeRate >= RipeDays;

    public override void Harvest()
    {
        Reap(reseeds: Chance.Roll(RegrowChance));
        RiskAmbush();
    }
}
