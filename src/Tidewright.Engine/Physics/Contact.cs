namespace Tidewright.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Point">The first point of contact, in the world.</param>
/// <param name="RelativeVelocity">The other's velocity minus its own, both from before the impact.</param>
public readonly record struct Contact(Collider Other, Vector2 Point, Vector2 RelativeVelocity);
