namespace Tidewright.Game.Constructions;

/// <summary>A crow's nest, from which the crew sees farther inland.</summary>
public sealed class ElevationInstrument : Contributor
{
    public int highSize;

    protected override void Contribute(int sign) => MapManager.Instance.ViewHighSize += sign * highSize;
}
