namespace Tidewright.Game.Framework;

/// <summary>The ids of the roles that a new profile starts with. Each is named after its key, and the lint holds it to the table.</summary>
public static class RoleIds
{
    public const int Sailor = 0;
    public const int Gardener = 1;
    public const int Cook = 2;
    public const int Scholar = 3;
    public const int FishFolk = 4;
    public const int WaterFolk = 5;
    public const int Taverner = 6;
    public const int Robot = 7;
    public const int Engineer = 8;
    public const int Healer = 9;
    public const int Hero = 10;
    public const int WhiteBeast = 11;
    public const int LittleGirl = 12;
    public const int Junkman = 13;
}
