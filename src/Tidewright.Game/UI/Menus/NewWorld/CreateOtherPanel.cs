namespace Tidewright.Game.UI;

/// <summary>Draws what a new world's ship has in its hold.</summary>
public static class CreateOtherPanel
{
    /// <summary>Food and water, a kind of seed, a building material, something useful and a few gems.</summary>
    public static List<InitTakeResource> GetRandomTake()
    {
        var lists = ConfigurationManager.Instance.Supplies;
        return
        [
            Take(lists.defaultResources[0]),
            Take(lists.defaultResources[1]),
            Take(Chance.Pick(lists.baseSeeds)),
            new(Chance.Pick(lists.baseResources).resourceId, Chance.Range(30, 60)),
            new(Chance.Pick(lists.plusResources).resourceId, Chance.Range(3, 6)),
            Take(Chance.Pick(lists.gems)),
        ];
    }

    private static InitTakeResource Take(ResourceItem item) => new(item.resourceId, item.count);
}
