namespace Tidewright.Game.Constructions;

/// <summary>Hatches the eggs of a batch into tame animals, one after another.</summary>
public sealed class EggIncubator : PoweredMachine, IAcceptResource
{
    public float workTimeMax;

    /// <summary>The eggs that it knows.</summary>
    public List<ResourceItem> resourceItems = [];

    /// <summary>What comes out of each.</summary>
    public List<EntityConfigInfo> getEntityInfos = [];
    public SpriteRenderer egg = null!;

    [Saved]
    private int getEntityID;

    private float workTimer;

    // A batch has its product from the moment that it is ordered, but nothing hatches before the egg has come.
    protected override bool IsWanted => conProcessor is { TargetResource: not null, IsGettingResource: false };
    private ConProcessor conProcessor => field ??= Require<ConProcessor>();

    public void Accept(EntityResource stack)
    {
        var goods = stack.Config;
        conProcessor.Accept(stack);
        if (resourceItems.FindIndex(item => item.resourceId == goods.id) is >= 0 and var kind)
            (getEntityID, egg.picture) = (getEntityInfos[kind].id, goods.sprite);
    }

    protected override void Operate()
    {
        if (workTimer.Tick(workTimeMax))
            Hatch();
    }

    private void Hatch()
    {
        if (--conProcessor.TargetCount <= 0)
        {
            egg.picture = null;
            conProcessor.WorkerEnd();
        }
        if (
            !EntityManager.Instance.TryCreateEntityById<Animal>(
                LocalPosition,
                getEntityID,
                out var young,
                MainShip.Self.SceneObject
            )
        )
            return;
        young.Require<MiddleAnimal>().IsWildMiddle = false;
        young.isOwner = true;
        LogPanel.OnLog(young.Title, young.DefaultIcon);
        AchievementManager.Instance.BreedCount++;
    }
}
