namespace Tidewright.Game.Constructions;

/// <summary>What the devices that slowly gather a load of water have in common.</summary>
public static class WaterGauge
{
    /// <summary>One frame of filling. The frame that finds it full empties it instead, and gives true.</summary>
    public static bool Fill(this ref float level, float capacity, float perSecond)
    {
        var isFull = level >= capacity;
        level = isFull ? 0 : level + perSecond * Time.Delta;
        return isFull;
    }

    /// <summary>The status text of a collector.</summary>
    public static string Statement(Construction collector, string speedLine, float water) =>
        Tr("\n状态：")
        + BaseValueUtil.GetEnumDescription(collector.ConstructionState)
        + "\n"
        + speedLine
        + Tr("当前蓄水量：")
        + ColorUtil.SetTextColor($"{water:f2}", ColorKind.Blue)
        + "\n";
}
