/*
 * Wears a fire down a little on each run, at the cost of the person's water, until the labour ends
 * and Finish puts the burn rate to zero.
 */
namespace Tidewright.Game.Orders;

/// <summary>Douses a fire, and cools what burnt so that it does not catch again at once.</summary>
public sealed class MyOutfireAction(AITask aITask, CatchFire catchFire)
    : LabourAction(aITask, catchFire, Seconds, aITask.Worker.Strength)
{
    private const float Seconds = 5;
    private const float waterSpend = 0.05f;
    private const float outfireSpeed = 20;
    private const float flameSpeed = 5;
    private const float DousedHeat = -10;

    private readonly CatchFire catchFire = catchFire;
    private readonly EntityFlamer? flamer = (catchFire.BurningTarget as IFlammable)?.EntityFlamer;

    public override void Execute()
    {
        // A fire that went out meanwhile still counts as success, and its flamer is still cooled.
        if (!catchFire.Exists())
        {
            End(Finish());
            return;
        }
        // Five seconds at a WorkSpeedRate of 1 take 20 × 5 = 100 off; water and flame ignore that
        // rate.
        catchFire.burnRate -= outfireSpeed * WorkSpeedRate * Time.Delta;
        Person.RoleBag.Water -= waterSpend * Time.Delta;
        flamer?.flameRate -= flameSpeed * Time.Delta;
        base.Execute();
    }

    protected override bool Finish()
    {
        catchFire.burnRate = 0;
        flamer?.flameRate = DousedHeat;
        return true;
    }
}
