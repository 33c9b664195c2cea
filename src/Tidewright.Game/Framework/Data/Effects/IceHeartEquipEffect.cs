namespace Tidewright.Game.Framework;

/// <summary>May answer a blow on its wearer with a ring of projectiles.</summary>
public sealed partial class IceHeartEquipEffect : EquipEffect
{
    public EntityConfigInfo arrowInfo = new();
}
