namespace Tidewright.Game.Framework;

/// <summary>The chapters of the wiki.</summary>
public enum EntityKind
{
    Animal,
    Plant,
    Environment,
    Construction,
    Mark,
    Skill,
    Other,
}
