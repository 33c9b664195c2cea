/*
 * Gathers water while it rains and drops it by the full load. Work adds collectSpeed a second
 * through WaterGauge.Fill, and the frame that finds the barrel full drops collectMax and rolls for
 * a break. A break sets the Damage state, which stops Work at its first check, and gives the
 * TaskController a MyRepairTask.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A rain barrel. Any load may be the one that breaks it, and the crew is then called to mend it.</summary>
public sealed class CollectRainDevice : Construction, IConWork, IAcceptResource
{
    private const float BreakChance = 0.25f;

    [Saved]
    public List<ResourceItem> repairResources = [];

    [Saved]
    public float water;

    [Saved]
    public float collectSpeed;

    [Saved]
    public float collectMax;

    public override List<ResourceItem> RepairResources => repairResources;

    public ConstructionState Work()
    {
        if (ConstructionState == ConstructionState.Damage)
            return ConstructionState;
        WorkWhen(GameValue.Current.Environment.IsRainy);
        // Fill resets water to 0 and the drop is collectMax, so what the last filling frame added
        // beyond collectMax is lost.
        if (!IsWorking || !water.Fill(collectMax, collectSpeed))
            return ConstructionState;
        EntityUtil.OnConDrop(this, out _, Resources.Water, collectMax);
        if (Chance.Roll(BreakChance))
        {
            ConstructionState = ConstructionState.Damage;
            TaskController.Instance.AddTaskToMain(new MyRepairTask(this));
        }
        return ConstructionState;
    }

    public void Accept(EntityResource stack) => stack.OnClear();

    public override string ToStatement() =>
        base.ToStatement() + WaterGauge.Statement(this, Tr($"雨水收集速度：{collectSpeed}\n"), water);
}
