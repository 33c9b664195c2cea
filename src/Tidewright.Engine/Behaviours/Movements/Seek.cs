namespace Tidewright.Engine.Behaviours;

/// <summary>Heads for the target until it is within a distance.</summary>
public sealed class Seek : TargetedMovement
{
    [Content]
    public float Distance { get; init; } = 1;

    protected override NodeStatus Steer(Vector2 toTarget) =>
        toTarget.Length() <= Math.Max(Distance, Speed * Time.Delta) ? NodeStatus.Success : Head(toTarget);
}
