namespace Tidewright.Game.Creatures;

/// <summary>A flower that is always in bloom and cheers whoever picks it. It does not grow back.</summary>
public sealed class WildFlower : WildPlant
{
    [Saved]
    public float mood;

    public override bool IsHarvest => true;

    public override void Harvest()
    {
        Reap(reseeds: false);
        MyHarvestAction.GetHarvester(this)?.MoodDegree += mood;
    }
}
