namespace Tidewright.Game.Constructions;

/// <summary>A construction that a person sits or lies on.</summary>
public interface IConSit
{
    ConSit ConSit { get; }
}

/// <summary>A construction that can be a person's bed.</summary>
public interface ISleepCon
{
    void SetUser(Person person);
}

/// <summary>Persons eat and drink on the seats beside it.</summary>
public interface IDiningTable;
