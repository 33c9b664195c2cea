namespace Tidewright.Game.Framework;

/// <summary>Names a talent or a state. Content writes just the key.</summary>
public sealed partial class BuffInfo(int id)
{
    [Saved, KeyOf("buffs")]
    public int id = id;

    public BuffInfo()
        : this(0) { }

    public BuffConfig GetConfig() => ConfigurationManager.Instance.BuffConfigItems[id];
}
