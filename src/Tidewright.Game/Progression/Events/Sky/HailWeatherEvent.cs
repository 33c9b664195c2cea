/*
 * Starts a routine of several showers, each dropping stones one by one around the ship and shaking
 * the camera with each. The season is checked only at the trigger, so showers already under way
 * carry on if it changes.
 */
namespace Tidewright.Game.Progression;

/// <summary>Showers of hailstones about the ship, in the storm season only.</summary>
public sealed class HailWeatherEvent() : GameEvent(firstDay: 18, rate: 0.2f)
{
    private const int Reach = 15;
    private const float SecondsBetweenStones = 0.5f;

    private static readonly Cell Showers = new(5, 10);
    private static readonly Cell StonesPerShower = new(10, 20);
    private static readonly Cell SecondsBetweenShowers = new(1, 5);

    public override void OnTrigger()
    {
        if (GameValue.Current.Environment.Season != Season.Windstorm)
            return;
        Announce(Tips.Hail);
        Run(OnFall());
    }

    private static Routine OnFall()
    {
        foreach (var shower in Turns(Showers))
        {
            foreach (var stone in Turns(StonesPerShower))
            {
                // The ship's position is read again for each stone, so the hail follows a moving
                // ship.
                Create(EntityIds.Hailstone, Ship.Position + GameMap.RandomOffset(Reach));
                CameraRender.Instance.IsShakeCamera = true;
                // Ten stones take 5 seconds, as the last one waits too.
                yield return Wait.Seconds(SecondsBetweenStones);
            }
            yield return Wait.Seconds(Chance.Between(SecondsBetweenShowers));
        }
    }
}
