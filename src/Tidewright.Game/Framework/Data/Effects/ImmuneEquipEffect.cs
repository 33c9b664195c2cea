namespace Tidewright.Game.Framework;

/// <summary>Keeps one buff off its wearer.</summary>
public sealed partial class ImmuneEquipEffect : EquipEffect
{
    public BuffInfo buffInfo = new();
}
