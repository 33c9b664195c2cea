namespace Tidewright.Game.Framework;

/// <summary>The ids of the tech nodes that the code names. Each is named after its key, and the lint holds it to the table.</summary>
public static class Techs
{
    public const int CastawayCraft = 0;
    public const int FreshWater = 1;
    public const int Furniture = 2;
    public const int Seamanship = 3;
    public const int Barricades = 4;
    public const int Farewells = 5;
    public const int Curiosity = 6;
    public const int Farming = 8;
    public const int Fishing = 11;
    public const int Recycling = 7;
    public const int Smelting = 13;
    public const int Weaving = 12;
}
