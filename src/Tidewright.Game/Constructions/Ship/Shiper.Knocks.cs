namespace Tidewright.Game.Constructions;

// What happens when the hull runs into something.
public sealed partial class Shiper
{
    private const float HardKnockSpeed = 2.5f;

    /// <summary>The other's speed is worked out from the ship's of a frame ago, so a thing at rest seems to creep.</summary>
    private const float RestSpeed = 0.5f;

    /// <summary>Decks this near to the point of a hard knock take it.</summary>
    public float collisionRadius = 2;
    public Template? knockEffect;

    protected override void OnContactEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (speed <= HardKnockSpeed || !IsHeadOn(contact.RelativeVelocity + Velocity) || RubberBlock.TryAbsorb())
            return;
        CameraRender.Instance.IsShakeCamera = true;
        GameAudioManager.Instance.PlaySound(Sounds.HullKnock);
        knockEffect?.Instantiate(contact.Point);
        foreach (var deck in decks.Values)
            if (deck.Position.DistanceTo(contact.Point) <= collisionRadius)
                deck.Collision(speed);
        contact.Other.Get<CollisionDamage>()?.OnCollisionDamage(speed);
    }

    private bool IsHeadOn(Vector2 otherVelocity) =>
        Velocity != Vector2.Zero && (otherVelocity.Length() < RestSpeed || Vector2.Dot(Velocity, otherVelocity) < 0);
}
