namespace Tidewright.Game.Constructions;

/// <summary>One dish of a cooker's daily plan.</summary>
public sealed class CookerItem
{
    [Saved]
    public CookBookConfigItem configItem = new();

    /// <summary>How many are wanted each day.</summary>
    [Saved]
    public int countMax;

    /// <summary>How many were started today.</summary>
    [Saved]
    public int count;
}

/// <summary>A construction that cooks by a daily plan, with a <see cref="ConPlanCooker"/> beside it.</summary>
public interface IPlanCooker
{
    List<CookerItem> CookerItems { get; }

    /// <summary>Starts one dish; asked only while it is free and the store has the ingredients.</summary>
    void OnMake(CookerItem cookerItem);
}
