namespace Tidewright.Game.Framework;

/// <summary>Heals its wearer all the time.</summary>
public sealed partial class LeafEquipEffect : EquipEffect
{
    /// <summary>Health a second.</summary>
    public float healthSpeed;
}
