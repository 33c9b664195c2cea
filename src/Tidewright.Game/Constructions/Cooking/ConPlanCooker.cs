namespace Tidewright.Game.Constructions;

/// <summary>Works through a cooker's daily plan, one dish at a time, and starts it afresh each day.</summary>
public sealed class ConPlanCooker : Component
{
    private const float CheckSeconds = 1;

    private SceneObject? panel;

    public Construction Construction => field ??= Require<Construction>();
    public List<CookerItem> CookerItems => planCooker.CookerItems;

    /// <summary>A cooking task for it is queued or under way.</summary>
    public bool IsHasAwaitTask { get; set; }

    private static List<CookBookConfigItem> cookBooks => ConfigurationManager.Instance.Dishes;
    private IPlanCooker planCooker => (IPlanCooker)Construction;

    public void CookerClick() => Open<CookerPanelPlus>();

    public void FreeCookingClick() => Open<CookerPanel>();

    /// <summary>Gives the plan a row for every dish. Saved rows keep their numbers, and are matched by position.</summary>
    public void CopyCookData()
    {
        for (var i = 0; i < cookBooks.Count; i++)
        {
            if (i == CookerItems.Count)
                CookerItems.Add(new CookerItem());
            CookerItems[i].configItem = cookBooks[i];
        }
    }

    public void ClearCookTask() => CookerItems.ForEach(static row => row.count = 0);

    public void UpdateTask()
    {
        if (Construction.ConstructionState != ConstructionState.Free || IsHasAwaitTask)
            return;
        if (CookerItems.Find(static row => row.count < row.countMax && MyCookingTask.FindCookResource(row)) is { } due)
            planCooker.OnMake(due);
    }

    protected override void OnBeforeFirstFrame()
    {
        CopyCookData();
        GameTimeManager.Instance.PeriodUpdateAction += ClearCookTask;
        Every(CheckSeconds, UpdateTask);
    }

    protected override void OnDestroyed() => GameTimeManager.Instance.OrNull()?.PeriodUpdateAction -= ClearCookTask;

    private void Open<T>()
        where T : EntityOperatorPanel, new()
    {
        panel.OrNull()?.Destroy();
        panel = EntityOperatorPanel.InstantiatePanel<T>(Construction).SceneObject;
    }
}
