namespace Tidewright.Game.Constructions;

/// <summary>A paddle wheel that gives more the faster the ship sails, and breaks now and then.</summary>
public sealed class DynamoWater : Generator, IAcceptResource
{
    /// <summary>Power for each cell a second of the ship's speed.</summary>
    [Saved]
    public float currentRate = 50;

    [Saved]
    public float workTimer;

    /// <summary>Seconds of work between chances to break.</summary>
    [Saved]
    public float workDamageTimerMax;

    [Saved]
    public float damageRate;

    [Saved]
    private List<ResourceItem> repairResources = [];

    public override float OutPower => outPower + Shiper.Rigidbody.Velocity.Length() * currentRate;

    public override List<ResourceItem> RepairResources
    {
        get => repairResources;
        set => repairResources = value;
    }

    public override float GenerationPower()
    {
        if (IsWorking && workTimer.Tick(workDamageTimerMax) && Chance.Roll(damageRate))
        {
            ConstructionState = ConstructionState.Damage;
            TaskController.Instance.AddTaskToMain(new MyRepairTask(this));
        }
        return ConstructionState == ConstructionState.Damage ? 0 : GenerateWhen(!IsLimit);
    }

    public void Accept(EntityResource stack) => stack.OnClear();
}
