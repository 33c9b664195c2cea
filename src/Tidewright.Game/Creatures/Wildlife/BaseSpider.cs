namespace Tidewright.Game.Creatures;

/// <summary>The body of a harmless spider. Whatever it does comes from the components beside it.</summary>
public sealed class BaseSpider : Creature
{
    [Saved]
    public float lifeTime = 300;

    [Saved]
    public float speed = 0.3f;

    [Saved]
    public Vector3 direction;
}
