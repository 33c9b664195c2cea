namespace Tidewright.Game.World;

/// <summary>The inside of a box, barrel or shelf: it hides stacks, one for each resource, and pushes them back out on deck.</summary>
public sealed class Storer : Component, IStore, IConstruction
{
    /// <summary>The capacity in units of any resource.</summary>
    public float size;

    private Entity entity = null!;
    private IStoreAccompany? storeAccompany;

    public event Action<EntityResource>? OnStoreSuccess;
    public event Action<EntityResource>? OnTakeSuccess;
    public event Action? OnFreeSuccess;

    /// <summary>Tests that a stack must all pass.</summary>
    public List<Predicate<EntityResource>> StoreCondition { get; } = [];
    public List<EntityResource> EntityResources { get; } = [];
    public float StoreSizeMax => size;

    public float CurrentSize
    {
        get
        {
            var sum = 0f;
            foreach (var stack in EntityResources)
                sum += stack.Count;
            return sum;
        }
    }

    /// <summary>The container that an entity is or has, if any.</summary>
    public static IStore? Of(Entity entity) => entity as IStore ?? (entity as IStoreAccompany)?.Store;

    /// <summary>How much of an amount fits; negative when the container is overfull.</summary>
    public static float GetStoreCount(IStore store, float count) =>
        Math.Min(count, store.StoreSizeMax - store.CurrentSize);

    /// <inheritdoc cref="GetStoreCount(IStore, float)"/>
    public static float GetStoreCount(Entity storeEntity, float count) =>
        Of(storeEntity) is { } store ? GetStoreCount(store, count) : 0;

    public static void OnPush(EntityResource stack)
    {
        stack.HoldState = HoldState.Hold;
        (stack.store, stack.Storer) = (null, null);
        ResourceHide(stack, isHide: false);
        stack.SceneObject.SetParent(GameManager.Instance.fleet.SceneObject);
        ResourceDrop.OnDrop(stack);
    }

    public static void ResourceHide(EntityResource stack, bool isHide = true) => stack.SetHidden(isHide);

    public static void ShowExplainPanel(out ShowEntityPanelBase panel, Entity owner) =>
        panel = owner.ShowInfoPanel(MainSceneMenuPanel.Instance.storeInfoPanel);

    public bool CheckStore(EntityResource stack) => AcceptsKind(stack) && CurrentSize < size;

    /// <summary>Whether the stack may lie here, whatever the room. Every condition is asked, even after one refuses.</summary>
    public bool AcceptsKind(EntityResource stack)
    {
        var accepted = true;
        foreach (var accepts in StoreCondition)
            accepted &= accepts(stack);
        return accepted;
    }

    public bool OnStore(EntityResource stack)
    {
        var room = GetStoreCount(this, stack.Count);
        stack.HoldState = HoldState.Hold;
        if (room <= 0)
            return false;
        var kindred = EntityResources.Find(stack.CheckSame);
        if (kindred is not null)
            EntityResources.Remove(kindred);
        if (kindred + stack is not { } merged)
            return false;
        PutInside(merged);
        return true;
    }

    /// <summary>Takes a stack in as it is, whatever the room: how a load refills the container.</summary>
    public void PutInside(EntityResource stack)
    {
        stack.HoldState = HoldState.Store;
        stack.SceneObject.SetParent(SceneObject);
        stack.LocalPosition = Vector2.Zero;
        EntityResources.Add(stack);
        ResourceHide(stack);
        (stack.store, stack.Storer) = (this, entity);
        OnStoreSuccess?.Invoke(stack);
    }

    public bool OnTake(EntityResource stack)
    {
        if (!EntityResources.Remove(stack))
            return false;
        OnPush(stack);
        OnTakeSuccess?.Invoke(stack);
        return true;
    }

    public void OnFree()
    {
        EntityResources.ForEach(OnPush);
        OnFreeSuccess?.Invoke();
        EntityResources.Clear();
    }

    protected override void OnCreate()
    {
        entity = Require<Entity>();
        storeAccompany = entity as IStoreAccompany;
    }

    protected override void OnBeforeFirstFrame() =>
        StoreCondition.Add(stack => storeAccompany?.StorerCondition.Accepts(stack.Config) ?? true);

    /// <summary>The kinds of goods that the player lets into a container.</summary>
    public sealed class StorerCondition
    {
        [Saved]
        public bool isEdible = true;

        [Saved]
        public bool isEquip = true;

        [Saved]
        public bool isCrop = true;

        [Saved]
        public bool isOther = true;

        public bool Accepts(EntityResourceConfigItem goods) =>
            goods.isEdible || goods.isEquip || goods.isCrop
                ? (isEdible && goods.isEdible) || (isEquip && goods.isEquip) || (isCrop && goods.isCrop)
                : isOther;
    }
}
