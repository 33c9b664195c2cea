namespace Tidewright.Game.Framework;

public enum AreaKind
{
    Normal,
    Forest,
    Desert,
    Ice,
    Volcano,
    Hell,
    Ocean,
}

/// <summary>A kind of world: how many islands it has, and of which sorts.</summary>
public sealed class AreaRateData
{
    [Saved]
    public AreaKind areaKind;

    /// <summary>The weights of beach, grass, volcano, ice and corrupted islands.</summary>
    [Saved]
    public List<float> areaRates = [0, 0, 0, 0, 0];

    /// <summary>The number of islands is multiplied by one more than this.</summary>
    [Saved]
    public float landCountRangeRate;
}
