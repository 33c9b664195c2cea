/*
 * Sorts a person by visible action, by whereabouts and by camp.
 */
namespace Tidewright.Game.Crew;

/// <summary>What a person's body is seen doing.</summary>
public enum PersonAction
{
    Idle,
    Work,
    Run,
    Die,
    Carry,
    Eat,
    Sleep,
    Fishing,
}

public enum PersonPlace
{
    /// <summary>
    /// TryOnNull moves a stuck person only here; for the other places it returns false at once.
    /// </summary>
    Ship,
    Sea,
    Sky,
    Land,
}

public enum CampKind
{
    [Description("无组织")]
    None,

    [Description("自建组织")]
    Custom,

    [Description("正义杰克帮派")]
    Pirate,

    [Description("神秘的智者专家组")]
    Wise,

    [Description("合法政府军")]
    GovernmentForce,
}
