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
    Ship,
    Sea,
    Sky,
    Land,
}

public enum CampKind
{
    None,
    Custom,
    Pirate,
    Wise,
    GovernmentForce,
}
