/*
 * Rolls for gold whenever its carrier completes a harvest task on something exploitable, and
 * creates a random amount of it on the spot.
 */
namespace Tidewright.Game.Crew;

/// <summary>Its carrier finds gold in rocks, heaps and chests.</summary>
public sealed class MidasTouchEffect : TalentBuffEffect
{
    public ResourceDropItem gold = new();

    protected override Action Hook(Person carrier) =>
        carrier.WhenDone<MyHarvestTask>(task =>
        {
            if (task.HarvestTarget is not IExploitable || !Chance.Roll(gold.dropRate))
                return;
            // The harvest may have destroyed its target; the gold then appears where the carrier
            // stands.
            EntityManager.Instance.TryCreateEntityResouce(
                (task.HarvestTarget.OrNull() ?? carrier).Position,
                out _,
                gold.resourceItem.resourceId,
                Chance.Range(gold.sizeRange.X, gold.sizeRange.Y)
            );
            OnLog(carrier.Icon);
        });
}
