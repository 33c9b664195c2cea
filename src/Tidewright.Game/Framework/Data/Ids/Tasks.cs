namespace Tidewright.Game.Framework;

/// <summary>The ids of the kinds of crew task. Each is named after its key, and the lint holds it to the table.</summary>
public static class Tasks
{
    public const int Drink = 0;
    public const int Eat = 1;
    public const int Ramble = 2;
    public const int Sleep = 3;
    public const int Wear = 4;
    public const int Attack = 5;
    public const int Build = 6;
    public const int Carry = 7;
    public const int Cooking = 8;
    public const int Destory = 9;
    public const int Fishing = 10;
    public const int Go = 11;
    public const int Harvest = 12;
    public const int LandingReturn = 13;
    public const int Landing = 14;
    public const int Outfire = 15;
    public const int Plant = 16;
    public const int Repair = 17;
    public const int Salvage = 18;
    public const int Store = 19;
    public const int Study = 20;
    public const int Work = 21;
}
