namespace Tidewright.Game.Orders;

/// <summary>A condition that a task sets on whoever takes it, by the index of the check to make.</summary>
[Unreached("No kind of task sets conditions on its taker; the dispatcher's priorities and reach decide who takes it.")]
public sealed class AICondition
{
    public int CheckIndex;
}
