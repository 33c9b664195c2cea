using System.ComponentModel;

namespace Tidewright.Game.Framework;

/// <summary>A place on the sea floor, and what a diver finds there.</summary>
public sealed class DiveAreaConfig
{
    public float depth;
    public Kind kind;
    public List<ResourceDropItem> items = [];

    public enum Kind
    {
        [Description("深海蓝洞")]
        BlueHole,

        [Description("深海火山")]
        Volcano,

        [Description("冰川裂缝")]
        Glacier,
    }
}
