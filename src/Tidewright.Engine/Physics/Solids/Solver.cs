using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tidewright.Engine.Physics;

/// <summary>The Aether world that keeps solid colliders out of each other. No game code runs while it steps.</summary>
internal static class Solver
{
    // Its tree remembers removed fixtures, and through them the world that was left.
    [PerWorld]
    private static World? world;

    public static World World => world ??= NewWorld();

    public static void Step()
    {
        var hasMovers = false;
        foreach (var body in Simulation.Bodies)
        {
            body.Solid?.TakeStateOf(body);
            hasMovers |= body.Solid is not null;
        }
        if (hasMovers)
            World.Step(Simulation.Step);
    }

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    private static World NewWorld()
    {
        var fresh = new World(SolverVector.Zero);
        fresh.ContactManager.PreSolve = Vet;
        return fresh;
    }

    // Asked afresh at every step, so that a change of layer needs no notice.
    private static void Vet(SolverContact contact, ref Manifold before)
    {
        if (contact.Manifold.PointCount == 0)
            return;
        var (a, b) = (Piece.Of(contact.FixtureA), Piece.Of(contact.FixtureB));
        if (!LayerMatrix.Blocks(a.Collider, b.Collider) || a.Collider.IsKinOf(b.Collider))
        {
            contact.Enabled = false;
            return;
        }
        contact.GetWorldManifold(out var normal, out var points);
        var (first, last) = (points[0].ToEngine(), points[contact.Manifold.PointCount - 1].ToEngine());
        if (a.IsSeam(first, last, normal.ToEngine()) || b.IsSeam(first, last, -normal.ToEngine()))
            contact.Enabled = false;
    }
}
