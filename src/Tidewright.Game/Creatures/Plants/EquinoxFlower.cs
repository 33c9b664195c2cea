namespace Tidewright.Game.Creatures;

/// <summary>A flower that opens only at night and stings whoever picks it.</summary>
public sealed class EquinoxFlower : WildPlant, IGrowth
{
    private const float Sting = 5;

    public int Growth() =>
        Reach(
            GameValue.Current.currentIsDay
                ? PlantGrowthStage.oneThirdStage
                : StageInCycle(cycleDays: 3, youngDays: 0.5f)
        );

    public override void Harvest()
    {
        Reap(reseeds: true);
        MyHarvestAction.GetHarvester(this)?.OnHurt(Sting, null);
    }
}
