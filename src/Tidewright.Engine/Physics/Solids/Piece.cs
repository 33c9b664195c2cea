using nkast.Aether.Physics2D.Dynamics;

namespace Tidewright.Engine.Physics;

/// <summary>What a fixture of the solver stands for: a collider, or a part of one.</summary>
internal class Piece(Collider collider)
{
    public Collider Collider => collider;

    public static Piece Of(Fixture fixture) => (Piece)fixture.Tag;

    /// <summary>Whether a touch from one point to another lies on an edge that another piece of the collider covers.</summary>
    public virtual bool IsSeam(Vector2 from, Vector2 to, Vector2 outward) => false;
}
