namespace Tidewright.Game.Creatures;

/// <summary>Succeeds while the tree's target is within reach.</summary>
public sealed class CheckDistance : TreeNode
{
    public float attackRange;

    protected override NodeStatus OnUpdate() =>
        SuccessIf(Target is { } target && SceneObject.Position.DistanceTo(target.Position) < attackRange);
}
