/*
 * Announces the night, then creates one ghost for each turn drawn from Guests, asking for a new
 * far-off point each time.
 */
namespace Tidewright.Game.Progression;

/// <summary>Lantern ghosts close in from all sides.</summary>
public sealed class AllSaintsDayEvent() : GameEvent(firstDay: 15, rate: 0.075f)
{
    private static readonly Cell Guests = new(3, 6);

    public override void OnTrigger()
    {
        Announce(Tips.AllSaints);
        foreach (var _ in Turns(Guests))
            Create(EntityIds.LanternGhost, Ship.GetAround(FarOff));
    }
}
