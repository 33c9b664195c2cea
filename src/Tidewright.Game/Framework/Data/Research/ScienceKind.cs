namespace Tidewright.Game.Framework;

/// <summary>The sciences, each studied at a table of its own.</summary>
public enum ScienceKind
{
    [Description("基础学科研究")]
    BasicScience,

    [Description("航船科技")]
    MarineScience,

    [Description("二级学科研究")]
    DepthScience,

    [Description("魔法启迪")]
    MagicScience,
}
