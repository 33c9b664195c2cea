namespace Tidewright.Game.Crew;

/// <summary>What a save holds of a person beside its own fields.</summary>
public sealed class RoleUtilData
{
    [Saved]
    public TalentsInfo talentsInfo = new();

    [Saved]
    public CommunicatorData communicatorData = new();
}

public sealed class TalentsInfo
{
    [Saved]
    public List<int> talents = [];
}

public sealed class CommunicatorData
{
    [Saved]
    public string log = "";

    [Saved]
    public List<Communicator.RelationItem> relationItems = [];
}
