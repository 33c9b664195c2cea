namespace Tidewright.Game.Framework;

/// <summary>What the player set on the world options page; 0 everywhere is the ordinary world.</summary>
public sealed class WorldOptionValue
{
    [Saved]
    public AreaRateData areaRateData = new();

    [Saved]
    public float rainRate;

    [Saved]
    public float tempRate;

    [Saved]
    public float monthRate;

    [Saved]
    public float rotRate;

    [Saved]
    public float monsterRate;
}
