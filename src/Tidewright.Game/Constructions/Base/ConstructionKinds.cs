namespace Tidewright.Game.Constructions;

public enum ConstructionState
{
    [Description("建造中")]
    Build,

    [Description("空闲")]
    Free,

    [Description("工作中")]
    Work,

    [Description("销毁中")]
    Destruct,

    [Description("损坏")]
    Damage,
}

/// <summary>The storeys of a cell. Two constructions share one only on different storeys; also the index of a tile layer.</summary>
public enum EntityLayer
{
    Support,
    Ground,
    Pipeline,
    BaseConstruction,
}
