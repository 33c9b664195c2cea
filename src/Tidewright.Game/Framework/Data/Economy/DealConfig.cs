namespace Tidewright.Game.Framework;

/// <summary>One thing that a visitor buys or sells by the unit.</summary>
public sealed class DealConfig
{
    [KeyOf("entities")]
    public int trader;
    public ResourceItem resourceItem = new();
    public float price;

    /// <summary>The player sells.</summary>
    public bool isSell;
}
