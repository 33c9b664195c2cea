/*
 * Rebuilds the entities of a save from four groups of entries: base entities, ships,
 * constructions, then resources and persons. Each pass restores its entries and leaves what later
 * passes must look up in the lists below. Links that cannot be tied at once, such as crops to
 * planters or bagged stacks to persons, wait in those lists until their targets exist. An
 * exception from any pass reaches ArchiveManager.UnifiedLoad, which abandons the world.
 */
namespace Tidewright.Game.Framework;

// Recreates the entities and ties up again what their saved fields name only by id.
public sealed partial class EntityArchive
{
    /// <summary>
    /// Base entities are read before the ships, so those that belong aboard wait here for
    /// LoadShipEntity.
    /// </summary>
    private readonly List<Entity> shipEntitys = [];
    private readonly List<Crop> crops = [];
    private readonly List<Shiper> shipers = [];
    private readonly List<Construction> viewConstructions = [];
    private readonly List<Person> loadRoles = [];
    private readonly HashSet<long> loadedIds = [];

    private static MainShip Fleet => GameManager.Instance.fleet;

    /// <summary>Refuses a world state whose next id is one that a loaded entity has: the next entity would share it.</summary>
    public void CheckNextId(GameValue state)
    {
        // The empty check comes first because Max throws on an empty set. With a highest id of 41,
        // a counter of 41 is refused and 42 passes. ArchiveManager calls this after UpgradeLoaded,
        // so an old save is judged by its raised counter.
        if (loadedIds.Count > 0 && loadedIds.Max() is var highest && state.entityIDSize <= highest)
            throw new InvalidDataException(
                $"{GameValue.fileName}: entityIDSize: {state.entityIDSize} is not above the entity {highest}."
            );
    }

    public void Load()
    {
        // The order is fixed by the lookups: constructions search shipers, stacks search
        // viewConstructions for their container, and crops search it for their planter. Whatever
        // goes under Fleet needs LoadShiper to have set it.
        LoadBaseEntity();
        LoadShiper();
        LoadShipStruct();
        LoadResource();
        LoadCropPlant();
        LoadShipEntity();
    }

    private void LoadBaseEntity()
    {
        foreach (var entity in Entries(BaseFile).Select(Restore))
        {
            entity.FromJson();
            // The second pattern names no type, so isInShip alone admits an entity of any kind
            // except Crop, which the first branch takes; the nest rule holds for Animal only.
            if (entity is Crop crop)
                crops.Add(crop);
            else if (entity is Animal { isWildMiddle: false, IsNestItem: true } or { isInShip: true })
                shipEntitys.Add(entity);
        }
    }

    private void LoadShiper()
    {
        foreach (var entity in Entries(ShiperFile).Select(Restore))
        {
            entity.FromJson();
            if (entity is MainShip mainShip)
                GameManager.Instance.fleet = mainShip;
            if (entity is IShipable ship)
                shipers.Add(ship.Shiper);
        }
        // Stops here because later passes parent stacks and waiting entities to the main ship.
        if (!Fleet.Exists())
            throw new InvalidDataException("The save holds no main ship.");
        GameCamera.Self.MoveHome();
    }

    private void LoadShipStruct()
    {
        foreach (var construction in Entries(ShipStructFile).Select(Restore).Cast<Construction>())
        {
            viewConstructions.Add(construction);
            var ship = ShipOf(construction.shiperRef);
            // A missing ship is accepted only for a construction that is neither a tile nor a ship
            // component; the branches below throw for those two.
            if (ship is not null)
                construction.Shiper = ship;
            // Tiles are tested first, since a tile may be a ship component as well; LayTile then
            // uses that flag to choose between the ship's tilemaps and the world's.
            if (construction is IEntityTile tile)
                LayTile(construction, tile, ship ?? throw Shipless(construction));
            else if (construction.isShipConponent)
                Place(construction, (ship ?? throw Shipless(construction)).SceneObject);
            else
                construction.FromJson();
        }
    }

    // The cell takes the loaded object in place of a fresh one, so that it keeps its id and its saved fields.
    private static void LayTile(Construction construction, IEntityTile tile, Shiper ship)
    {
        var layer = (construction.isShipConponent ? ship.Tilemaps : EntityManager.Instance.worldTilemaps)[tile.Index];
        // Placed under its layer before the cell is worked out, because CellAt reads the
        // construction's position.
        Place(construction, layer.SceneObject);
        layer.Set(layer.CellAt(construction.Position), tile.TileBase, construction.SceneObject);
    }

    private void LoadResource()
    {
        // Held back until all entries are read, as a stack may come before its owner in the file.
        List<EntityResource> bagged = [];
        foreach (var entry in Entries(ResourceFile))
        {
            if (entry.TemplateId == EntityIds.ItemStack)
            {
                if (LoadStack(entry) is { isInBag: true } stack)
                    bagged.Add(stack);
            }
            else if (Restore(entry) is Person person)
            {
                person.Shiper = ShipOf(person.shiperRef) ?? throw Shipless(person);
                Place(person, person.Shiper.SceneObject);
                loadRoles.Add(person);
            }
        }
        bagged.ForEach(ReturnToBag);

        // Such a world deletes itself once it has lost its crew, and would take a damaged file for that loss.
        if (loadRoles.Count == 0 && OptionController.Instance.IsPermanentDeath)
            throw new InvalidDataException($"{ResourceFile} holds no crew, and the world would delete itself.");
    }

    private EntityResource? LoadStack(Entry entry)
    {
        // The entry is read twice: first into a temporary object, for the id, count and hold state
        // that creation needs, then into the stack that was created.
        var saved = entry.Into(new EntityResource());
        // An empty stack is dropped without an error.
        if (saved.Count <= 0)
            return null;
        var parent = saved.HoldState == HoldState.Not ? null : Fleet.SceneObject;
        if (
            !EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out var stack,
                saved.saveId,
                saved.Count,
                saved.HoldState,
                parent,
                isAutoCollect: false,
                isDrop: false
            )
        )
            throw new InvalidDataException($"There is no resource {saved.saveId}.");
        Claimed(entry, entry.Into(stack));
        stack.FromJson();
        // A stored stack whose container is not found falls through to the holds, unless it is in
        // a bag, which ReturnToBag settles, or its HoldState is Not.
        if (stack.isStore && StoreOf(stack) is { } store)
            store.PutInside(stack);
        else if (!stack.isInBag && stack.HoldState != HoldState.Not)
            PutInHolds(stack);
        return stack;
    }

    // Also where a stack ends up that was being carried, or whose container is gone.
    private static void PutInHolds(EntityResource stack)
    {
        (stack.Storer, stack.HoldState) = (null, HoldState.Hold);
        // Off the deck, the stack moves to its parent's origin.
        if (!GameMap.CheckDeck(stack.Position))
            stack.LocalPosition = Vector2.Zero;
    }

    private void ReturnToBag(EntityResource stack)
    {
        // With no such person loaded, the stack loses its bag owner and goes to the holds instead
        // of being lost.
        if (loadRoles.Find(person => (int)person.entityID == stack.bagRoleID) is not { } owner)
        {
            stack.BagRole = null;
            PutInHolds(stack);
            return;
        }
        owner.OperRoleBag(stack, true);
        stack.SceneObject.SetParent(owner.SceneObject);
        stack.SceneObject.IsActiveSelf = false;
        stack.LocalPosition = Vector2.Zero;
    }

    private void LoadCropPlant()
    {
        var planters = viewConstructions.FindAll(construction => construction is IConstructionSowable);
        foreach (var crop in crops)
        {
            var place = crop.ConstructionSowablePosition.AsVector2();
            // Planters are matched by local position, not by id; a crop with none at its saved
            // place is neither rooted nor placed.
            if (planters.Find(planter => planter.LocalPosition == place) is not { } home)
                continue;
            crop.RootIn(home);
            Place(crop, home.SceneObject);
        }
    }

    private void LoadShipEntity() => shipEntitys.ForEach(entity => Place(entity, Fleet.SceneObject));

    private Storer? StoreOf(EntityResource stack) =>
        viewConstructions.Find(owner => (int)owner.entityID == stack.storerID)?.Get<Storer>();

    private Shiper? ShipOf(ShiperRef? reference) => shipers.Find(ship => ship.Shipable.ShiperRef.Inspect(reference));

    private static InvalidDataException Shipless(Entity entity) => new($"Entity {entity.entityID} belongs to no ship.");
}
