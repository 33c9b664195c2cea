namespace Tidewright.Game.Framework;

/// <summary>The goods that are handed to the crew: at the start of a world, and by events.</summary>
public sealed class SupplyConfig
{
    /// <summary>A new crew takes all of these, and one entry of each of the next four lists.</summary>
    public List<ResourceItem> defaultResources = [];
    public List<ResourceItem> baseSeeds = [];
    public List<ResourceItem> baseResources = [];
    public List<ResourceItem> plusResources = [];
    public List<ResourceItem> gems = [];

    /// <summary>Each person's share of a relief drop.</summary>
    public List<ResourceItem> welfare = [];

    /// <summary>The traveller offers one of these.</summary>
    public List<ResourceItem> traveller = [];
}
