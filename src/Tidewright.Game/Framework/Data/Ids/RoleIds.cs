namespace Tidewright.Game.Framework;

/// <summary>The ids of the roles that a new profile starts with. Each is named after its key, and the lint holds it to the table.</summary>
public static class RoleIds
{
    public const int Sailor = 0;
    public const int Gardener = 1;
    public const int Cook = 2;
    public const int Scholar = 3;
}
