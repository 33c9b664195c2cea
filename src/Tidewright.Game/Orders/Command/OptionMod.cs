/*
 * Lists the pointer's modes, whose numbers index the configured optionMods for their titles, so
 * inserting or moving one shifts the titles of others.
 */
namespace Tidewright.Game.Orders;

/// <summary>What a click or a drag in the world does.</summary>
public enum OptionMod
{
    [Description("观察")]
    Watch,

    [Description("收拾")]
    Clear,

    [Description("建造")]
    Build,

    /// <summary>
    /// The spelling is part of the picture names, such as ui/modes/destory.
    /// </summary>
    [Description("拆除")]
    Destory,

    [Description("收获")]
    Harvest,

    [Description("攻击")]
    Attack,

    [Description("取消")]
    Cancel,

    [Description("种植")]
    Survival,

    [Description("搬运")]
    Carry,

    [Description("捡拾")]
    Salvage,

    [Description("维修")]
    Repair,

    [Description("战术效果")]
    TacticalEffect,

    [Description("消防")]
    Outfire,

    [Description("优先级")]
    Priority,
}
