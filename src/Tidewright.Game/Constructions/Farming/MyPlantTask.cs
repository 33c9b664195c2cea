/*
 * The constructor reserves the planter and marks it, and MakeTask then yields the steps in order:
 * find a seed, walk to it, take one, walk to the planter and put it in. Abort gives the
 * reservation back.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Brings one seed to a planter, which is reserved from the moment of the order.</summary>
public sealed class MyPlantTask : MarkedTask
{
    private readonly IConstructionSowable sowableEntity;
    private readonly int seedId;

    /// <param name="seedId">The seed's resource.</param>
    public MyPlantTask(IConstructionSowable sowable, int seedId)
    {
        (sowableEntity, this.seedId) = (sowable, seedId);
        // PlantingSoilBox.CheckSowable refuses while this is set, which keeps a second sowing from
        // being ordered for the same box.
        sowable.IsUse = true;
        PlaceMark(OptionMod.Survival, MainShip.Self.SceneObject, Cell.Truncate(Planter.LocalPosition));
        (sowable as PlantingSoilBox)?.TryFertilityTask();
    }

    public override int AIID => Tasks.Plant;
    public override WorkKind WorkKind => WorkKind.Survival;
    public override bool IsTargetLost => base.IsTargetLost || Planter.IsGone;

    private Entity Planter => (Entity)sowableEntity;

    /// <summary>
    /// Two tasks are the same when they serve the same planter, whatever seed each brings.
    /// </summary>
    public override bool CheckSame(AITask aITask) =>
        aITask is MyPlantTask other && other.sowableEntity == sowableEntity;

    protected override IEnumerable<AIAction> MakeTask()
    {
        EntityResource? seedResource;
        // The seed can vanish during the walk, so the search starts over until one is still there
        // on arrival.
        do
        {
            var find = new MyFindSeedAction(this, seedId);
            yield return find;
            yield return new MyGoAction(this, find.Seed!) { OutlivesTarget = true }.BeforeRetry(() => find.TryFind());
            // Read after the walk, because the retry may have found another seed on the way.
            seedResource = find.Seed;
        } while (!MyGetAction.IsThere(seedResource));
        var take = new MyGetAction(this, seedResource, 1);
        yield return take;
        yield return new MyGoAction(this, Planter);
        yield return new MyPushAction(this, take, Planter);
    }

    protected override void Abort()
    {
        base.Abort();
        // Without this the planter would stay reserved and refuse later sowings. After a
        // successful sowing the soil box stays in use until its Harvest clears the flag.
        sowableEntity.IsUse = false;
    }
}
