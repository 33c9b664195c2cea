/*
 * Destructs the order's target once the labour finishes; create it only after hand-over, because
 * Worker throws without an owner.
 */
namespace Tidewright.Game.Orders;

/// <summary>The work of a demolition.</summary>
public sealed class MyDestoryAction(MyDestoryTask order)
    : LabourAction(order, (Entity)order.conDestruct, Seconds, order.Worker.Strength)
{
    private const float Seconds = 5;

    protected override bool Finish()
    {
        order.conDestruct.Destruct();
        Inspire(1);
        return true;
    }
}
