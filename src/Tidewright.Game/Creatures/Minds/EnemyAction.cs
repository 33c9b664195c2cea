namespace Tidewright.Game.Creatures;

/// <summary>The base of what a hostile's behaviour tree can do beyond moving about.</summary>
public abstract class EnemyAction : TreeNode
{
    protected override NodeStatus OnUpdate() => NodeStatus.Success;
}
