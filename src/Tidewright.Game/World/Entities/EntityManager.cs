namespace Tidewright.Game.World;

/// <summary>The one factory and registry of entities: it gives ids, files objects under their groups, and keeps the list that saves walk.</summary>
public sealed partial class EntityManager : SceneService<EntityManager>
{
    private static readonly List<Collider> Hits = [];

    private readonly List<SceneObject> entityParents = [];

    private enum Group
    {
        MainShip,
        WorldObjects,
        Marks,
        Stacks,
        Others,
    }

    /// <summary>Every registered entity, in creation order.</summary>
    public List<Entity> Entities { get; } = [];

    /// <summary>The parent of the stacks that lie loose in the world.</summary>
    public SceneObject StackGroup => entityParents[(int)Group.Stacks];

    public static Entity? FindEntity(long entityID, IEnumerable<Entity> entities) =>
        entities.FirstOrDefault(entity => entity.entityID == entityID);

    /// <summary>Fills a list with the entity of every collider at a point of the world.</summary>
    public static List<Entity> GetEntitys(Vector2 worldPosition, List<Entity> found)
    {
        found.Clear();
        Hits.Clear();
        Colliders.AtPoint(worldPosition, Hits);
        foreach (var hit in Hits)
            if (hit.Get<Entity>() is { } entity)
                found.Add(entity);
        Hits.Clear();
        return found;
    }

    /// <summary>The same in a new list, for code that does not run every frame.</summary>
    public static List<Entity> GetEntitys(Vector2 worldPosition) => GetEntitys(worldPosition, []);

    public Entity? FindEntity(long entityID)
    {
        foreach (var entity in Entities)
            if (entity.entityID == entityID)
                return entity;
        return null;
    }

    public void AddEntity(Entity entity)
    {
        Entities.Add(entity);
        entity.TimesListed++;
    }

    public void RemoveEntity(Entity entity)
    {
        // Most that go were never listed, as the marks on a raider are, and must not cost a search of thousands.
        if (entity.TimesListed == 0)
            return;
        // What goes is usually young, so the search starts at the end; one listed twice leaves its first place.
        var index = entity.TimesListed == 1 ? Entities.LastIndexOf(entity) : Entities.IndexOf(entity);
        if (index >= 0)
        {
            Entities.RemoveAt(index);
            entity.TimesListed--;
        }
    }

    /// <summary>The entity leaves the registry at once, so it is neither found nor saved while its object lingers.</summary>
    /// <param name="isDeep">Whether the entities below it leave too.</param>
    public void DestroyEntity(Entity entity, float timer = 0, bool isDeep = true)
    {
        foreach (var leaver in isDeep ? entity.SceneObject.GetAllInChildren<Entity>() : [entity])
        {
            RemoveEntity(leaver);
            if (leaver.IsMonitor)
                MonitorManager.Instance.RemoveMonitor(leaver);
        }
        entity.SceneObject.Destroy(timer);
    }

    /// <summary>Files an entity under the group of its kind, where it keeps its place in the world.</summary>
    public void SetParent(Entity entity)
    {
        var group = entity switch
        {
            MainShip => Group.MainShip,
            Biology or NonBiology => Group.WorldObjects,
            GameMark => Group.Marks,
            EntityResource => Group.Stacks,
            _ => Group.Others,
        };
        entity.SceneObject.SetParent(entityParents[(int)group]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var group in Enum.GetNames<Group>())
            entityParents.Add(new SceneObject(group));
    }
}
