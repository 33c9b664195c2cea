namespace Tidewright.Game.Progression;

/// <summary>A piece of sound deck drifts by.</summary>
public sealed class DriftDeckEvent() : GameEvent(firstDay: 10, rate: 0.075f)
{
    public override void OnTrigger()
    {
        Announce(Tips.DriftDeck);
        Create(EntityIds.DriftDeck, Ship.GetAround(Nearby));
    }
}
