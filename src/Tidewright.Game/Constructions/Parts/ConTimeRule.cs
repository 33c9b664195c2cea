namespace Tidewright.Game.Constructions;

/// <summary>A construction that works by a daily plan.</summary>
public interface ITimeRule
{
    /// <summary>For each slot of the day, whether it is to work.</summary>
    List<bool> Plans { get; }
}

/// <summary>Tells its construction, once a second, to start in a planned slot and to stop in any other.</summary>
public sealed class ConTimeRule : Component
{
    private const float CheckSeconds = 1;

    private SceneObject? panel;

    public event Action? onExecute;
    public event Action? onAbort;

    /// <summary>Why a shift that the plan ends is over, for its line in the feed.</summary>
    public static string HoursOver => Tr("its working hours are over");

    public Construction Construction => field ??= Require<Construction>();

    /// <summary>The construction's own list, where it keeps one.</summary>
    public List<bool> Plans => (Construction as ITimeRule)?.Plans ?? (field ??= EmptyPlan());

    /// <summary>The construction's work order is under way.</summary>
    public bool IsHasAwaitTask { get; set; }

    public static List<bool> EmptyPlan() => [.. new bool[GameValue.PartNumber]];

    /// <summary>Opens the window of its plan, unless that is open.</summary>
    public void ShowPlan()
    {
        if (!panel.Exists())
            panel = EntityOperatorPanel.InstantiatePanel<BaseConRulePlanPanel>(Construction).SceneObject;
    }

    public void WorkConTimeRule()
    {
        var isPlanned = Plans[GameValue.Current.currentTimeIndex];
        if (isPlanned && Construction.ConstructionState == ConstructionState.Free && !IsHasAwaitTask)
            onExecute?.Invoke();
        else if (!isPlanned && Construction.IsWorking)
            onAbort?.Invoke();
    }

    protected override void OnBeforeFirstFrame() => Every(CheckSeconds, WorkConTimeRule);
}
