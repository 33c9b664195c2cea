/*
 * Announces the dolphins, then creates the pod near the ship.
 */
namespace Tidewright.Game.Progression;

/// <summary>A pod of dolphins surfaces near the ship.</summary>
public sealed class DolphinEvent() : GameEvent(firstDay: 10, rate: 0.075f)
{
    private const int PodSize = 5;

    private static readonly Vector2 Shift = new(2, 2);

    public override void OnTrigger()
    {
        Announce(Tips.Dolphins);
        // Worked out once, before the loop, so that the five start together at one point.
        var point = Ship.GetAround(Nearby) + Shift;
        for (var i = 0; i < PodSize; i++)
            Create(EntityIds.Dolphin, point);
    }
}
