namespace Tidewright.Engine.Drawing;

/// <summary>The storeys of the picture, from the back to the front. Night darkens those before <see cref="Glow"/>.</summary>
public enum SortBand
{
    Terrain,
    UnderWater,
    WaterSurface,
    Hull,

    /// <summary>What lies flat on deck or land: carpets, beds, stains, range discs.</summary>
    Floor,
    Standing,

    /// <summary>Arrows, smoke, wires and whatever else passes over people's heads.</summary>
    Air,
    Sky,

    /// <summary>What shines by itself: flames, beams, lightning.</summary>
    Glow,
    Fog,
    Weather,
    Overlay,
}
