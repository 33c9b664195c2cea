namespace Tidewright.Game.Framework;

/// <summary>The ids of construction records, which are not their entities' ids. Each is named after its key, and the lint holds it to the table.</summary>
public static class ConstructionIds
{
    public const int Deck = 2;
    public const int Chair = 33;
    public const int Table = 34;
    public const int SteelDeck = 58;
    public const int Springboard = 71;
    public const int Planter = 171;
}
