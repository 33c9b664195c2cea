using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.World;

public sealed partial class EntityManager
{
    /// <summary>False, with nothing made, for an id without a record and while the world is being taken down.</summary>
    /// <param name="position">In the world, or relative to <paramref name="parent"/> when one is given.</param>
    /// <param name="isLoadArchive">The entity comes from a save and takes no new id.</param>
    public bool TryCreateEntityById<T>(
        Vector2 position,
        int templateId,
        [NotNullWhen(true)] out T? entity,
        SceneObject? parent = null,
        bool isLoadArchive = false
    )
        where T : Entity
    {
        entity = null;
        if (
            Stage.IsUnloading
            || !ConfigurationManager.Instance.EntityConfigItems.TryGetValue(templateId, out var record)
        )
            return false;
        entity = record.Template.Instantiate(parent?.ToWorld(position) ?? position).Require<T>();
        if (!isLoadArchive)
            entity.entityID = entity.isTempEntityID ? -1 : NextId();
        if (parent is null)
        {
            SetParent(entity);
        }
        else
        {
            entity.SceneObject.SetParent(parent);
            entity.LocalPosition = position;
        }
        AddEntity(entity);
        return true;
    }

    /// <summary>For an id that is known to have a record.</summary>
    public T Create<T>(Vector2 position, int templateId, SceneObject? parent = null)
        where T : Entity =>
        TryCreateEntityById<T>(position, templateId, out var entity, parent)
            ? entity
            : throw new ArgumentException($"Entity {templateId} cannot be created.");

    /// <summary>Makes an item stack; false for a count of 0 or less or an unknown resource.</summary>
    /// <param name="isAutoCollect">A loose stack asks the nearest person to pick it up.</param>
    /// <param name="isDrop">The stack slides to a free spot beside its place.</param>
    public bool TryCreateEntityResouce(
        Vector2 position,
        [NotNullWhen(true)] out EntityResource? entityResource,
        int resourceId,
        float count,
        HoldState holdState = HoldState.Not,
        SceneObject? parent = null,
        bool isAutoCollect = true,
        bool isDrop = true
    )
    {
        entityResource = null;
        if (
            count <= 0
            || !ConfigurationManager.Instance.EntityResourceConfigItems.TryGetValue(resourceId, out var record)
        )
            return false;
        if (!TryCreateEntityById(position, EntityIds.ItemStack, out entityResource, parent))
            return false;
        entityResource.Init(record, count, holdState, isAutoCollect);
        if (isDrop)
            ResourceDrop.OnDrop(entityResource);
        return true;
    }

    /// <param name="rotate">Degrees, in quarter turns.</param>
    public bool TryCreateConstruction(
        ConstructionConfigItem cons,
        Vector2 position,
        float rotate,
        [NotNullWhen(true)] out Construction? construction,
        SceneObject? parent
    )
    {
        // A random choice among none builds the usual one, rather than failing to build at all.
        var templateId =
            cons.isRandomPrefab && cons.constructionPrefabIds.Count > 0
                ? Chance.Pick(cons.constructionPrefabIds)
                : cons.constructionPrefabId;
        if (!TryCreateEntityById(position, templateId, out construction, parent))
            return false;
        construction.SceneObject.LocalRotation = rotate;
        construction.RotateCollisions(rotate);
        return true;
    }

    /// <summary>The highest id that a save can carry: the links to a store or a bag hold 32 bits of it.</summary>
    public const long MostId = int.MaxValue;

    // Where the search for an id that has come free goes on from.
    private long freeIdFrom;

    /// <summary>
    /// The next id. Once the counter has come to the highest, the ids of things that are gone are handed out again,
    /// lowest first: a higher one would refuse every later save at its load.
    /// </summary>
    internal static long NextId() =>
        GameValue.Current.entityIDSize < MostId ? GameValue.Current.entityIDSize++ : Instance.FreeId();

    private long FreeId()
    {
        var taken = Entities.Where(entity => entity.Exists()).Select(entity => entity.entityID).ToHashSet();
        for (var tried = 0L; tried < MostId; tried++)
        {
            var id = freeIdFrom;
            freeIdFrom = (id + 1) % MostId;
            if (!taken.Contains(id))
                return id;
        }
        throw new InvalidOperationException("Every id is taken.");
    }
}
