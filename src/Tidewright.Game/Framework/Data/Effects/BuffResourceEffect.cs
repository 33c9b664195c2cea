namespace Tidewright.Game.Framework;

/// <summary>A remedy that ends every bad state, gives a buff, or both.</summary>
public sealed partial class BuffResourceEffect : ResourceEffect
{
    public bool isRemoveAllBadBuff;
    public bool isAddBuff;
    public BuffInfo addBuffInfo = new();
}
