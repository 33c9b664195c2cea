namespace Tidewright.Game.Framework;

/// <summary>How many of one construction a room set needs. Content writes <c>{ chair: 2 }</c>.</summary>
public sealed class RoomItemProgress
{
    public ConstructionInfo info = new();
    public int needCount;

    /// <summary>How many stand in the running world.</summary>
    public int hasCount;

    public static RoomItemProgress FromContent(ContentNode node)
    {
        var (key, count) = node.Pair();
        return new() { info = ContentBinder.Read<ConstructionInfo>(key), needCount = count.Int };
    }
}
