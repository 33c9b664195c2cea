namespace Tidewright.Game.Framework;

/// <summary>Gives its wearer one buff for as long as it is worn.</summary>
public sealed partial class LightningEquipEffect : EquipEffect
{
    public BuffInfo buffInfo = new();
}
