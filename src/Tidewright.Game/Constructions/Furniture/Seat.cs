namespace Tidewright.Game.Constructions;

/// <summary>The base of what a person sits or lies on; it has a <see cref="ConPublic"/> and a <see cref="ConSit"/> beside it.</summary>
public abstract class Seat : Construction, IConSit, IConstrcutionInfoUser
{
    public ConSit ConSit => field ??= Require<ConSit>();
    public ConPublic ConPublic => field ??= Require<ConPublic>();
    public Person? UserPerson => ConPublic.FirstUser;
}

/// <summary>A seat for meals, when it stands beside a table.</summary>
public sealed class Chair : Seat;
