namespace Tidewright.Game.Progression;

/// <summary>A waterspout carries the ship off to where one of the whirlpools leads.</summary>
public sealed class WaterSpoutEvent() : GameEvent(firstDay: 15, rate: 0.03f)
{
    public override void OnTrigger()
    {
        Announce(Tips.Waterspout);
        AnyOf([.. EntityManager.Instance.Entities.OfType<Whirlpool>()])?.OnTransfer();
    }
}
