namespace Tidewright.Engine.Behaviours;

/// <summary>A movement with regard to the tree's target. It fails without one.</summary>
public abstract class TargetedMovement : Movement
{
    protected sealed override NodeStatus Steer() =>
        Target is { } target ? Steer(target.Position - SceneObject.Position) : NodeStatus.Failure;

    /// <inheritdoc cref="Movement.Steer"/>
    protected abstract NodeStatus Steer(Vector2 toTarget);
}
