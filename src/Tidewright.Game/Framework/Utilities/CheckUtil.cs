namespace Tidewright.Game.Framework;

/// <summary>Asks what kind of map cell lies under a point.</summary>
public static class CheckUtil
{
    public delegate bool CheckTypeDelegate(MapUnitType type);

    /// <summary>False off the map, even just left of or below it; otherwise the test's answer for the cell's kind.</summary>
    public static bool CheckMapUnitType(Vector2 position, CheckTypeDelegate checkDelegate) =>
        GameMap.Current.BordCheck(position) && GameMap.KindAt(position) is { } kind && checkDelegate(kind);
}
