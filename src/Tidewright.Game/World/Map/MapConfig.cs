namespace Tidewright.Game.World;

public enum MapScaleKind
{
    PocketSize,
    Smaller,
    Standard,
    Larger,
    Enormous,
}

/// <summary>A size of world with its islands and wildlife: an entry of <c>maps:</c>. Each rate is a chance for one cell.</summary>
public sealed class MapConfig
{
    public int kind;
    public Cell scale;

    /// <summary>The least number of island seeds, and one more than the most.</summary>
    public Cell landCountRange;

    /// <summary>How far an island seed reaches from its middle; its square is the least area of an island.</summary>
    public int landRange;

    /// <summary>The weights of the land kinds, from <see cref="MapUnitType.Beach"/> up.</summary>
    public List<float> landKindRates = [];
    public float driftRate;
    public float seaGrassRate;
    public float managroveRate;
    public float clumpTreeRate;
    public float coconutTreeRate;
    public float bushRate;
    public float flowerRate;
    public float heapRate;
    public float grassBiologyRate;
    public float beachBiologyRate;
    public float seaFishNestRate;
    public float birdNestRate;
    public float mermanNestRate;
    public float conchRate;
    public float gemOreRate;
    public float gemOre1Rate;
    public float gemOre2Rate;
    public EntityDistributionInfo volcano_0 = new();

    /// <summary>A copy that a world's options may change.</summary>
    public MapConfig DeepClone()
    {
        var copy = (MapConfig)MemberwiseClone();
        copy.landKindRates = [.. landKindRates];
        copy.volcano_0 = volcano_0 with { };
        return copy;
    }

    /// <summary>How many of one kind of thing a world gets.</summary>
    public sealed record EntityDistributionInfo
    {
        public EntityConfigInfo configInfo = new();
        public Cell countRange;

        public int GetCount() => Chance.Between(countRange);
    }
}
