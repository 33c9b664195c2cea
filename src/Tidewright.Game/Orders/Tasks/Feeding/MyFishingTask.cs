/*
 * Reserves a fishing spot from the moment the order is made and carries one cast through: walk,
 * sit down, fish, get up. FreeCushion gives the spot back, called by MyFishAction after the catch
 * or by Abort if the order is called off. The same call settles the bait, which Held lists only
 * until then.
 */
namespace Tidewright.Game.Orders;

/// <summary>One cast from a fishing spot: sit down, fish, get up.</summary>
public sealed class MyFishingTask : AITask, IUseBearingTask, IHoldsGoods
{
    public readonly FishingCushion fishingCushion;

    /// <summary>What is on the hook; it has left the store already.</summary>
    public readonly DemandResource? bait;

    private bool isCast;

    public MyFishingTask(FishingCushion fishingCushion, DemandResource? bait)
    {
        (this.fishingCushion, this.bait, BearingEntity) = (fishingCushion, bait, fishingCushion);
        // Set before anybody walks there, and cleared only in FreeCushion.
        fishingCushion.TimeRule.IsHasAwaitTask = true;
    }

    public Cell BeforePosition { get; set; }
    public Vector2 BeforeScale { get; set; }
    public IConSit? BearingEntity { get; set; }

    /// <summary>The bait, until the cast has been fished.</summary>
    public IEnumerable<ResourceItem> Held => bait is { } hook && !isCast ? [new(hook.resourceId, 1)] : [];

    public override int AIID => Tasks.Fishing;
    public override WorkKind WorkKind => WorkKind.Survival;
    public override bool IsTargetLost => !fishingCushion.Exists();

    public override bool CheckSame(AITask aITask) =>
        aITask is MyFishingTask other && other.fishingCushion == fishingCushion;

    internal void FreeCushion()
    {
        // Comes before the existence check, so the bait stops being held even when the spot itself
        // is gone.
        isCast = true;
        if (!fishingCushion.Exists())
            return;
        fishingCushion.TimeRule.IsHasAwaitTask = false;
        fishingCushion.ConstructionState = ConstructionState.Free;
    }

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, fishingCushion);
        yield return new MyUseBearingAction(this, isGo: true);
        yield return new MyFishAction(this);
        yield return new MyUseBearingAction(this, isGo: false);
    }

    protected override void Abort()
    {
        // The base runs while Held still lists an unused bait; FreeCushion then empties it.
        base.Abort();
        FreeCushion();
    }
}
