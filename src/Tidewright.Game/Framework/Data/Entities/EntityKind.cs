/*
 * Sorts entity records into wiki chapters, each member carrying its chapter's Chinese name in an
 * attribute; values follow declaration order from 0.
 */
namespace Tidewright.Game.Framework;

/// <summary>The chapters of the wiki.</summary>
public enum EntityKind
{
    [Description("动物")]
    Animal,

    [Description("植物")]
    Plant,

    [Description("环境及非生物")]
    Environment,

    [Description("建筑")]
    Construction,

    [Description("标记")]
    Mark,

    [Description("技能")]
    Skill,

    [Description("其他")]
    Other,
}
