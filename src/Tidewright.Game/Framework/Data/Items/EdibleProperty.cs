namespace Tidewright.Game.Framework;

/// <summary>How a food keeps, and what it risks.</summary>
public sealed partial class EdibleProperty
{
    /// <summary>In days, at 25 degrees.</summary>
    public float shelfLifeMax = 3;

    /// <summary>At or below this it keeps for ever. It must be below 25.</summary>
    public float minimumSpoilTemperature = -20;
    public bool isDelete;

    /// <summary>The chance that one meal poisons.</summary>
    public float poisoningRate;
    public float alcoholRate;
    public float saltRate;
}
