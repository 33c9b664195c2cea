/*
 * Owns one solver body, the Proxy. Colliders with the same Body share a Solid through Join, which
 * counts them as users, and the last Leave removes the Proxy; a collider without a Body gets a
 * Solid of its own. TakeStateOf copies the body's state in before the solver steps.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Tidewright.Engine.Physics;

/// <summary>The solver's stand-in for a body with all its solid colliders, or for one fixed obstacle.</summary>
internal sealed class Solid
{
    // Below this, a difference from the transform is rounding and no move.
    private const float LeastMove = 1e-3f;

    private int users;

    private Solid(Body? body, Vector2 position)
    {
        Body = body;
        Proxy = Solver.World.CreateBody(position.ToSolver());
        Proxy.FixedRotation = true;
        Proxy.SleepingAllowed = false;
    }

    public Body? Body { get; }
    public SolverBody Proxy { get; }
    public Vector2 Position => Proxy.Position.ToEngine();
    public Vector2 Velocity => Proxy.LinearVelocity.ToEngine();

    public static Solid Join(Collider collider)
    {
        var solid = collider.Body is { } body
            ? body.Solid ??= new Solid(body, body.Position)
            : new(null, collider.Position);
        solid.users++;
        return solid;
    }

    public void Leave()
    {
        if (--users > 0)
            return;
        Solver.World.Remove(Proxy);
        // Has the next Join make a new Solid rather than reuse one whose Proxy is gone.
        Body?.Solid = null;
    }

    public void MoveTo(Vector2 position)
    {
        if (Vector2.DistanceSquared(position, Position) < LeastMove * LeastMove)
            return;
        var place = position.ToSolver();
        Proxy.SetTransformIgnoreContacts(ref place, 0);
    }

    public void TakeStateOf(Body body)
    {
        // The type goes before the mass, because a change of type makes the solver work the mass
        // out anew.
        Proxy.BodyType = body.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (!body.IsKinematic && Proxy.Mass != body.Mass)
            Proxy.Mass = body.Mass;
        MoveTo(body.Position);
        Proxy.LinearVelocity = body.Velocity.ToSolver();
    }
}
