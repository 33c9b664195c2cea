namespace Tidewright.Game.Constructions;

/// <summary>A little lit boat that drifts off with one of the dead, and is gone.</summary>
public sealed class LanternsShip : SeaBurial
{
    private const float FarewellSeconds = 35;

    /// <summary>Sixty times the cells a second.</summary>
    [Saved]
    public float moveSpeed = 1;

    /// <summary>Where the body lies.</summary>
    public SceneObject rolePoint = null!;

    public void FarewellClick() => SendForBody();

    public override void Accept(Entity entity)
    {
        entity.SceneObject.SetParent(SceneObject);
        entity.LocalPosition = rolePoint.LocalPosition;
        var course = Roaming.AnyDirection();
        // Nothing stops it, so a course toward the ship would take it under the deck.
        if (Vector2.Dot(course, Position - MainShip.Self.Position) < 0)
            course = -course;
        Require<Body>().Velocity = course * moveSpeed * Roaming.SpeedScale;
        baseAnimator?.SetBool("isFarewell", true);
        After(FarewellSeconds, RemoveRole);
    }

    // The body is its child, and goes with it.
    private void RemoveRole()
    {
        DestructImmediate();
        EndMourning();
    }
}
