namespace Tidewright.Game.Progression;

/// <summary>A treasure map turns up.</summary>
public sealed class FoundTreasureMapEvent() : GameEvent(firstDay: 3, rate: 0.05f)
{
    public override string Title => Tr("发现藏宝图");

    /// <summary>Tells of a map and buries its treasure.</summary>
    public static void CreateProciousSign()
    {
        Announce(Tips.TreasureMap);
        ProciousSign.CreateNewSign(out _);
    }

    public override void OnTrigger() => CreateProciousSign();
}
