namespace Tidewright.Game.Creatures;

/// <summary>The last of a slain creature: its loot, and its picture keeling over.</summary>
public static class Remains
{
    private const float Seconds = 1;

    /// <summary>Drops an entity's loot, removes the entity, and shows it falling where it stood.</summary>
    public static void Replace(Entity entity)
    {
        entity.Get<ResourceDrop>()?.OnDrop();
        if (entity.Get<SpriteRenderer>() is { } looks)
        {
            var body = Template
                .Named("remains")
                .Instantiate(entity.Position, entity.GetInParents<Shiper>()?.SceneObject);
            var picture = body.Require<SpriteRenderer>();
            (picture.picture, picture.size, body.LocalScale) = (
                looks.picture,
                looks.size,
                entity.SceneObject.LocalScale
            );
            body.Destroy(Seconds);
        }
        EntityManager.Instance.DestroyEntity(entity);
    }
}
