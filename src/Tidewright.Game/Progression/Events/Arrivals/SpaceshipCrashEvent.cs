namespace Tidewright.Game.Progression;

/// <summary>A few saucers come down together near the ship. None of them has a pilot.</summary>
public sealed class SpaceshipCrashEvent() : GameEvent(firstDay: 25, rate: 0.05f)
{
    private const int Scatter = 5;

    private static readonly Cell Wrecks = new(3, 6);

    public override void OnTrigger()
    {
        Announce(Tips.SpaceshipCrash);
        var site = Ship.GetAround(Nearby);
        foreach (var _ in Turns(Wrecks))
            if (Create(EntityIds.Spacecraft, site + GameMap.RandomOffset(Scatter)) is BaseSpacecraft wreck)
                wreck.isUnBoss = true;
    }
}
