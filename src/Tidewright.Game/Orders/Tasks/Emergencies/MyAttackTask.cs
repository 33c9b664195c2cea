namespace Tidewright.Game.Orders;

/// <summary>One person's attack on a target: walk up, strike, and again, until it is dead or gone.</summary>
public sealed class MyAttackTask : MarkedTask
{
    public readonly IAttacked attacked;

    public MyAttackTask(IAttacked attacked)
    {
        this.attacked = attacked;
        if (attacked is Entity entity)
            PlaceMark(OptionMod.Attack, entity.SceneObject);
    }

    /// <summary>Raised once, when the attack ends with a living target dead.</summary>
    public event Action<IAttacked>? onKill;

    public override int AIID => Tasks.Attack;
    public override WorkKind WorkKind => WorkKind.Attack;
    public override bool IsWarn => true;
    public override bool IsLongRange => true;
    public override bool IsTargetLost => false;

    internal bool IsTargetDown => !attacked.Exists() || attacked is Biology { IsDead: true };

    public override bool CheckSameRoleTasks(AITask aITask) =>
        aITask is MyAttackTask other && other.attacked == attacked;

    protected override IEnumerable<AIAction> MakeTask()
    {
        var hasFought = false;
        while (!IsTargetDown)
        {
            yield return new MyGoAction(this, (Component)attacked) { OutlivesTarget = true };
            hasFought |= !IsTargetDown;
            yield return new MyAttackAction(this);
        }
        RemoveMark();
        if (hasFought && attacked is Biology { IsDead: true })
            onKill?.Invoke(attacked);
    }
}
