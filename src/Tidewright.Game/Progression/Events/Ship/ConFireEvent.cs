/*
 * Picks one random ship component that passes the burn check and tries to ignite every entity in
 * the cells around it. The announcement comes before the pick, so it appears even when nothing
 * aboard can burn.
 */
namespace Tidewright.Game.Progression;

/// <summary>A construction bursts into flame and sets fire to what stands round it.</summary>
public sealed class ConFireEvent() : GameEvent(firstDay: 15, rate: 0.05f)
{
    private const int BlastRadius = 2;

    public override void OnTrigger()
    {
        Announce(Tips.Blaze);
        if (AnyOf(Ship.Shiper.ShipComponents.FindAll(CatchFire.CheckBurn)) is not { } source)
            return;
        var cause = Tr("a blaze that broke out on {0}", source.Title);
        foreach (var cell in BaseValueUtil.GetCircleRange(Cell.Truncate(source.Position), BlastRadius))
        foreach (var entity in EntityManager.GetEntitys(cell))
            CatchFire.TryBurning(entity, cause);
        RangeBomber.OnBombVFX(source.Position, BlastRadius);
    }
}
