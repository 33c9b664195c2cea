namespace Tidewright.Game.Framework;

/// <summary>What a piece of equipment adds to its wearer while it is worn.</summary>
public partial class EquipEffect : ResourceEffect
{
    public float hpMax;
    public float moveMax;
    public float strength;
    public float mentality;
    public float charm;
    public float dryingRate;
    public float keepWarmRate;
}
