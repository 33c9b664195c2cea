namespace Tidewright.Engine.Behaviours;

/// <summary>Heads away from the target until it is beyond a distance.</summary>
public sealed class Flee : TargetedMovement
{
    [Content]
    public float Distance { get; init; } = 5;

    protected override NodeStatus Steer(Vector2 toTarget) =>
        toTarget.Length() >= Distance ? NodeStatus.Success : Head(toTarget == Vector2.Zero ? Vector2.UnitX : -toTarget);
}
