namespace Tidewright.Game.Creatures;

/// <summary>Roots that hold someone to the spot for a few seconds, or until they are cut.</summary>
public sealed class TreeBossRootTrap : WildPlant
{
    private const float HoldSeconds = 5;

    public Entity? Host { get; set; }
    public override bool IsHarvest => GrowthStage != PlantGrowthStage.oneThirdStage;

    public override void Harvest() => Reap(reseeds: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        After(HoldSeconds, () => EntityManager.Instance.DestroyEntity(this));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Host.OrNull()?.Position = Position;
    }
}
