/*
 * Keeps one fixture for a collider's box or circle, and replaces it when the shape's size, turn or
 * offset from its solid has changed.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tidewright.Engine.Physics;

/// <summary>A box or a circle in the solver.</summary>
internal sealed class ShapePart(Collider collider) : SolidPart(collider)
{
    private readonly Piece piece = new(collider);
    private Fixture? fixture;
    private Shape built;

    protected override void Rebuild(Vector2 toSolid)
    {
        var shape = piece.Collider.Shape.Moved(toSolid);
        // A collider that moves along with its body keeps the same offset, so its fixture stays.
        if (fixture is not null && shape.IsAlike(built))
            return;
        RemoveFixtures();
        built = shape;
        fixture = AddFixture(shape, piece);
    }

    protected override void RemoveFixtures()
    {
        fixture?.Body.Remove(fixture);
        fixture = null;
    }
}
