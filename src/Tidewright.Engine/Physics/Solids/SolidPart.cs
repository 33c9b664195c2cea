using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Tidewright.Engine.Physics;

/// <summary>Keeps one solid collider's fixtures in the solver in step with it.</summary>
internal abstract class SolidPart(Collider collider)
{
    private const float LeastHalfSize = 0.01f;

    // The solver keeps a margin round each box. Taking it off again lets a hull pass a shore that it is flush with.
    private const float Margin = 0.0125f;

    public Solid? Solid { get; private set; }

    public void Refresh()
    {
        if (Solid?.Body != collider.Body)
            Detach();
        Solid ??= Solid.Join(collider);
        var anchor = collider.Body?.Position ?? collider.Position;
        if (collider.Body is null)
            Solid.MoveTo(anchor);
        Rebuild(collider.Grid!.Origin - anchor);
    }

    public void Detach()
    {
        if (Solid is null)
            return;
        RemoveFixtures();
        Solid.Leave();
        Solid = null;
    }

    /// <summary>Replaces the fixtures that are missing or out of date.</summary>
    /// <param name="toSolid">Turns the collider's own measures into offsets from the solid's position.</param>
    protected abstract void Rebuild(Vector2 toSolid);

    protected abstract void RemoveFixtures();

    protected Fixture AddFixture(in Shape shape, Piece piece)
    {
        var fixture = shape.IsCircle
            ? Solid!.Proxy.CreateCircle(shape.Radius, density: 0, shape.Center.ToSolver())
            : Solid!.Proxy.CreateFixture(new PolygonShape(Corners(shape), density: 0));
        fixture.Friction = 0;
        fixture.Tag = piece;
        return fixture;
    }

    private static Vertices Corners(in Shape box)
    {
        var half = Vector2.Max(box.HalfSize - new Vector2(Margin), new Vector2(LeastHalfSize));
        var (x, y) = (box.Axis * half.X, box.Across * half.Y);
        return
        [
            (box.Center - x - y).ToSolver(),
            (box.Center + x - y).ToSolver(),
            (box.Center + x + y).ToSolver(),
            (box.Center - x + y).ToSolver(),
        ];
    }
}
