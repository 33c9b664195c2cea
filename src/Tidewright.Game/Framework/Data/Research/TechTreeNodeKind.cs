namespace Tidewright.Game.Framework;

/// <summary>The families of the build menu and of the tech tree.</summary>
public enum TechTreeNodeKind
{
    [Description("环境")]
    Environment,

    [Description("生存")]
    Survival,

    [Description("船体")]
    ShipComponent,

    [Description("武器")]
    Weapon,

    [Description("电气自动化")]
    Electric,

    [Description("医疗")]
    Medical,

    [Description("研究")]
    Study,
}
