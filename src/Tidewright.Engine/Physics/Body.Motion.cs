namespace Tidewright.Engine.Physics;

// Frames fall between steps. So that motion looks even, the object is shown short of where the last step left it, by
// the share of that step which is still to pass, and is given the rest back before the next step.
public sealed partial class Body
{
    private const float LongestNudge = 0.5f;

    private Vector2 lastMove;
    private Vector2 withheld;
    private Vector2 leftAt;

    /// <summary>Where the colliders of a carrying body and its riders are indexed.</summary>
    internal ColliderGrid? Deck { get; private set; }

    /// <summary>Its stand-in in the solver, while it has solid colliders.</summary>
    internal Solid? Solid { get; set; }
    internal Vector2 VelocityBeforeStep { get; private set; }

    internal void BeginStep()
    {
        Withhold(0);
        VelocityBeforeStep = velocity;
        if (!IsKinematic)
            velocity = (velocity + force * (Simulation.Step / Mass)) / (1 + Drag * Simulation.Step);
        force = Vector2.Zero;
    }

    internal void EndStep()
    {
        if (Solid is null)
            lastMove = velocity * Simulation.Step;
        else
            (lastMove, velocity) = (Solid.Position - Position, Solid.Velocity);
        Shift(lastMove);
    }

    internal void Withhold(float shareOfStep)
    {
        if (lastMove == Vector2.Zero)
            return;
        var wasTeleported = Vector2.DistanceSquared(LocalPosition, leftAt) > LongestNudge * LongestNudge;
        if (wasTeleported)
            lastMove = withheld = Vector2.Zero;
        Shift(withheld - lastMove * shareOfStep);
        withheld = lastMove * shareOfStep;
    }

    private void Shift(Vector2 offset)
    {
        if (offset == Vector2.Zero)
            return;
        if (SceneObject.Parent is { } parent && Matrix3x2.Invert(parent.WorldMatrix, out var toParent))
            offset = Vector2.TransformNormal(offset, toParent);
        leftAt = LocalPosition += offset;
    }
}
