namespace Tidewright.Engine.Behaviours;

/// <summary>Circles the target counter-clockwise, closing in or backing off to keep a radius.</summary>
public sealed class Orbit : TargetedMovement
{
    [Content]
    public float Radius { get; init; } = 5;

    protected override NodeStatus Steer(Vector2 toTarget)
    {
        var inward = toTarget == Vector2.Zero ? Vector2.UnitX : toTarget.Normalized;
        return Head(new Vector2(inward.Y, -inward.X) + inward * (toTarget.Length() - Radius));
    }
}
