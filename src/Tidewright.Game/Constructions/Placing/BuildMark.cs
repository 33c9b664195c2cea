namespace Tidewright.Game.Constructions;

/// <summary>A build order as it stands in the world: it keeps its place free and collects what the crew brings.</summary>
public sealed class BuildMark : OrderMark, IStore, IConstruction
{
    /// <summary>What is still needed, in the order of the recipe.</summary>
    public readonly List<DemandResource> demandResources = [];

    /// <summary>Each delivery so far.</summary>
    public readonly List<DemandResource> currentResources = [];

    /// <summary>The prototype of what is to be built.</summary>
    public Construction construction = null!;
    public bool isBuildSuccess;
    public int buildSheetIndex;

    private ResourceDrop resourceDrop = null!;

    // Deliveries are used up as they come, so there is never anything inside to find or take.
    float IStore.StoreSizeMax => float.MaxValue;
    float IStore.CurrentSize => 0;
    List<EntityResource> IStore.EntityResources => [];

    public void Init(Construction construction, int buildSheetIndex)
    {
        (this.construction, this.buildSheetIndex) = (construction, buildSheetIndex);
        Require<SpriteRenderer>().picture = construction.Config.buildSprite;
        SceneObject.LocalRotation = rotate.Z;
        var box = Require<BoxCollider>();
        construction.FitToFootprint(box);
        foreach (var demand in construction.Config.buildSheets[buildSheetIndex].buildDemandResources)
            demandResources.Add(new DemandResource(demand.resourceId, demand.count));
        if (construction.isShipConponent)
            (resourceDrop.holdState, resourceDrop.initParent) = (HoldState.Hold, MainShip.Self.SceneObject);
        else
            (box.IsTrigger, SceneObject.Layer) = (false, GameLayers.OnSea);
    }

    public bool CheckStore(EntityResource stack) => DemandFor(stack) is not null;

    /// <summary>Uses up the whole stack, also where it is more than was needed.</summary>
    public bool OnStore(EntityResource stack)
    {
        if (DemandFor(stack) is not { } demand)
            return false;
        demand.count = Math.Max(0, demand.count - stack.Count);
        demand.isGet = demand.count == 0;
        currentResources.Add(new DemandResource(demand.resourceId, stack.Count));
        resourceDrop.dropItems.Add(new ResourceDropItem { resourceItem = new(demand.resourceId, (int)stack.Count) });
        stack.OnClear();
        EntityManager.Instance.DestroyEntity(stack);
        return true;
    }

    /// <summary>What cancelling would give back.</summary>
    public IEnumerable<ResourceItem> Delivered => resourceDrop.dropItems.Select(row => row.resourceItem);

    /// <summary>Gives every delivery back.</summary>
    public void OnFree()
    {
        resourceDrop.OnDrop();
        resourceDrop.dropItems.Clear();
    }

    public override string ToStatement() => base.ToStatement() + "\n" + string.Concat(demandResources.Select(LineOf));

    bool IStore.OnTake(EntityResource stack) => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        resourceDrop = Require<ResourceDrop>();
    }

    private static string LineOf(DemandResource demand) =>
        Tr($"[需：{demand.EntityResourceConfig.fullName}\t\t\t{demand.count} {(demand.isGet ? "√" : "×")}]\n");

    /// <summary>The first line of the stack's resource that still lacks some, else the first of that resource.</summary>
    private DemandResource? DemandFor(EntityResource stack) =>
        demandResources.Find(demand => demand.resourceId == stack.Config.id && demand.count > 0)
        ?? demandResources.Find(demand => demand.resourceId == stack.Config.id);
}
