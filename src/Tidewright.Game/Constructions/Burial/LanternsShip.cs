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
        Require<Body>().Velocity = Roaming.AnyDirection() * moveSpeed * Roaming.SpeedScale;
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
