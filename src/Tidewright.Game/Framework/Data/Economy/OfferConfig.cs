namespace Tidewright.Game.Framework;

/// <summary>A lot that the wandering merchant sells.</summary>
public sealed class OfferConfig
{
    public float price;

    /// <summary>The share of the price that is asked when this is the visit's bargain.</summary>
    public float discountRate = 0.5f;
    public List<ResourceDropItem> resourceDropItems = [];
}
