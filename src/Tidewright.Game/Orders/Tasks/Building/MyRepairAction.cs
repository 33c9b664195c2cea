/*
 * Plays the repair sound as the work starts, and at its finish has the order mend its target.
 */
namespace Tidewright.Game.Orders;

/// <summary>The work of a repair.</summary>
public sealed class MyRepairAction(MyRepairTask order)
    : LabourAction(order, (Entity)order.conRepair, Seconds, order.Worker.Strength)
{
    private const float Seconds = 8;
    private const float Inspiration = 3;

    public override void OnAnimation()
    {
        base.OnAnimation();
        GameAudioManager.Instance.PlaySound(Sounds.Repair);
    }

    protected override bool Finish()
    {
        // This also empties the order's Held, since the materials are now spent.
        order.Mended();
        Inspire(Inspiration);
        return true;
    }
}
