namespace Tidewright.Game.Framework;

/// <summary>Fires a projectile with each of its wearer's attacks.</summary>
public sealed partial class GunEquipEffect : EquipEffect
{
    public EntityConfigInfo arrowInfo = new();

    /// <summary>The force with which the projectile is launched.</summary>
    public float firingRate;
}
