/*
 * When idle, each frame takes a worthwhile entity from rangeCheck and hands it to workLine along
 * with Gather as the action to run; the animal does not move by itself meanwhile. The animal's
 * onWildSync detaches it from its parent and lifts its limits on where it may go.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Makes the creature beside it a drone: it flies over land and water alike, and gathers whatever it comes upon.</summary>
public sealed class Aircraft : Component
{
    public RangeCheck rangeCheck = null!;
    public WorkLine workLine = null!;
    public float workTimeMax;

    private MiddleAnimal middleAnimal = null!;

    public void OnFlyCheck()
    {
        SceneObject.SetParent(null);
        middleAnimal.animal.isInShip = false;
        middleAnimal.CheckSupport = static _ => true;
    }

    /// <summary>
    /// Loose resources need no working time; whatever else passes the filter takes workTimeMax.
    /// </summary>
    public void OnWork(Entity entity) =>
        workLine.WorkOn(entity, entity is EntityResource ? 0 : workTimeMax, () => Gather(entity));

    protected override void OnCreate()
    {
        middleAnimal = Require<MiddleAnimal>();
        middleAnimal.onWildSync += OnFlyCheck;
        // This filter goes by type only; IsWorthTaking checks the state, which can change while an
        // entity is in range.
        rangeCheck.onPredicate = static entity => entity is IHarvest or IExploitable or EntityResource;
    }

    protected override void OnFrame()
    {
        if (!workLine.IsBusy && rangeCheck.Take<Entity>(IsWorthTaking) is { } find)
            OnWork(find);
        middleAnimal.IsAutoMove = !workLine.IsBusy;
    }

    private static bool IsWorthTaking(Entity entity) =>
        PlantManager.IsDue(entity)
        || entity is IExploitable { IsExploit: true } or EntityResource { HoldState: HoldState.Not };

    private static void Gather(Entity entity)
    {
        // The entity may have vanished while the line was working on it.
        if (entity.IsGone)
            return;
        if (entity is Plant plant)
            PlantManager.Instance.Gather(plant);
        else if (entity is IExploitable { IsSpent: false } deposit)
            deposit.Exploit();
        else
            (entity as EntityResource)?.BeamAboard();
    }
}
