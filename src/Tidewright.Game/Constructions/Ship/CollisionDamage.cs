namespace Tidewright.Game.Constructions;

/// <summary>Lets an object hear that a ship has rammed it hard.</summary>
public sealed class CollisionDamage : Component
{
    /// <summary>The greatest speed that it shrugs off.</summary>
    public float collisionMax;

    public event Action? onDamage;

    public void OnCollisionDamage(float speed)
    {
        if (speed > collisionMax)
            onDamage?.Invoke();
    }
}
