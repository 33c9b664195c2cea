namespace Tidewright.Game.UI;

/// <summary>The list of tips: situations that last, such as a coming raid or a visitor who waits for an answer.</summary>
public sealed class TipPanel : SceneService<TipPanel>
{
    private const float SteeringHintAfter = 3;
    private const float FoodHintAfter = 30;
    private const int FoodSupplyNode = 11;
    private const int logCountMax = 20;

    /// <summary>The rows that were raised by the id of their record.</summary>
    public readonly Dictionary<int, TipItemButton> tips = [];

    /// <summary>The last days of the ship's log, oldest first.</summary>
    public readonly List<ShipDayLog> shipDailyRecords = [];

    private ScrollView rows = null!;

    /// <summary>Raises the tip of a record; none when it is already up or there is no such record.</summary>
    public TipItemButton? AddTip(int id)
    {
        if (tips.ContainsKey(id) || !ConfigurationManager.Instance.MessageConfigItems.TryGetValue(id, out var config))
            return null;
        return tips[id] = Raise(new TipItemButton(config));
    }

    /// <summary>Raises a tip that has no record; any number of these may be up.</summary>
    public TipItemButton AddTip(string title, string explain, TipKind tipKind) =>
        Raise(new TipItemButton(title, explain, tipKind));

    public void RemoveTip(int id)
    {
        if (tips.Remove(id, out var row))
            RemoveTip(row);
    }

    public void RemoveTip(TipItemButton itemButton) => itemButton.SceneObject.Destroy();

    /// <summary>Points at an entity from the edge of the screen for as long as it exists.</summary>
    public void AddTipPointer(Entity entity, out TipPointer pointer) =>
        pointer = MainSceneMenuPanel.Instance.bottomRoot.Require<Widget>().Append(new TipPointer(entity));

    protected override void OnCreate()
    {
        base.OnCreate();
        rows = this.Show(Scroll().Gap(6));
    }

    protected override void OnBeforeFirstFrame()
    {
        After(SteeringHintAfter, ShipMoveTip);
        After(FoodHintAfter, CheckFoodSupplyTip);
        GameTimeManager.Instance.PeriodUpdateAction += UpdateShipLog;
    }

    private void UpdateShipLog()
    {
        shipDailyRecords.RemoveRange(0, Math.Max(0, shipDailyRecords.Count - logCountMax));
        var record = new ShipDayLog();
        shipDailyRecords.Add(record);
        record.Update();
        RemoveTip(Tips.DailyRecord);
        AddTip(Tips.DailyRecord);
    }

    private TipItemButton Raise(TipItemButton row)
    {
        GameButton.Play(
            row.Kind switch
            {
                TipKind.Benign => Sounds.TipGood,
                TipKind.Malignant => Sounds.TipBad,
                _ => Sounds.TipPlain,
            }
        );
        return rows.Append(row);
    }

    private void ShipMoveTip() => SetTip(Tips.Steering, PermanentDataManager.IsNewWorld && !VersionMode.isMQuorv);

    private void CheckFoodSupplyTip() =>
        SetTip(
            Tips.FoodSupply,
            TechTreeManager.Instance.ProgressItems.GetValueOrDefault(FoodSupplyNode)
                is { state: not TechTreeNodeState.Enable }
        );

    private void SetTip(int id, bool isUp)
    {
        if (isUp)
            AddTip(id);
        else
            RemoveTip(id);
    }
}
