namespace Tidewright.Game.Constructions;

/// <summary>One dish of a cooker's daily plan.</summary>
public sealed class CookerItem : ISaveHooks
{
    [Saved]
    public CookBookConfigItem configItem = new();

    /// <summary>How many are wanted each day.</summary>
    [Saved]
    public int countMax;

    /// <summary>How many were started today.</summary>
    public int count;

    /// <summary>How many of those are still being cooked.</summary>
    public int cooking;

    // A load drops the dishes under way and gives back their ingredients, so they are to be made again that day; one
    // that was started before dawn counts for no day.
    [Saved("count")]
    private int startedToday;

    public void OnBeforeSerialize() => startedToday = Math.Max(0, count - cooking);

    public void OnAfterDeserialize() => (count, cooking) = (startedToday, 0);
}

/// <summary>A construction that cooks by a daily plan, with a <see cref="ConPlanCooker"/> beside it.</summary>
public interface IPlanCooker
{
    List<CookerItem> CookerItems { get; }

    /// <summary>Starts one dish; asked only while it is free and the store has the ingredients.</summary>
    void OnMake(CookerItem cookerItem);
}
