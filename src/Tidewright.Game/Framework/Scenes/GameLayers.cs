namespace Tidewright.Game.Framework;

/// <summary>The object layers, and which of them pass through each other.</summary>
public static class GameLayers
{
    public const int InSea = 6;
    public const int OnSea = 7;
    public const int Support = 8;
    public const int Sky = 9;

    /// <summary>Pipes and wires, which the camera shows only in their view and while the player builds.</summary>
    public const int Line = 12;

    /// <summary>Ground and fog, which the map window shows as well.</summary>
    public const int Terrain = 10;

    /// <summary>What only the map window shows.</summary>
    public const int MiniMap = 11;

    public static void Define()
    {
        Layers.Define(Constants.layerInSea, InSea);
        Layers.Define(Constants.layerOnSea, OnSea);
        Layers.Define(Constants.layerSupport, Support);
        Layers.Define(Constants.layerSky, Sky);
        Layers.Define(nameof(Line), Line);
        Layers.Define(nameof(Terrain), Terrain);
        Layers.Define(nameof(MiniMap), MiniMap);

        // Only what floats bumps into things: land, and whatever else floats. What swims passes under everything but land.
        // What flies, and what stands or walks on a deck or an island, is stopped by nothing. Sensors see every layer.
        foreach (var layer in (ReadOnlySpan<int>)[Layers.Default, InSea, OnSea, Support, Sky])
        {
            LayerMatrix.LetPass(Sky, layer);
            LayerMatrix.Separate(MiniMap, layer);
            LayerMatrix.LetPass(Support, layer);
        }
        LayerMatrix.LetPass(InSea, InSea);
        LayerMatrix.LetPass(InSea, OnSea);
    }
}
