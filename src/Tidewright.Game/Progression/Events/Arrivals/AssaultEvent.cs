/*
 * Announces the assault, then scatters the flyers around the ship's position.
 */
namespace Tidewright.Game.Progression;

/// <summary>Flyers attack, a group for every two of the crew.</summary>
public sealed class AssaultEvent() : GameEvent(firstDay: 15, rate: 0.025f)
{
    private const int PersonsPerGroup = 2;
    private const int GroupSize = 3;

    public override string Title => Tr("袭击者");

    public override void OnTrigger()
    {
        Announce(Tips.Assault);
        // Division drops the remainder: five people make 2 groups, so 6 flyers; one or none still
        // makes 3.
        var groups = Math.Max(1, People.Count / PersonsPerGroup);
        for (var i = 0; i < groups * GroupSize; i++)
            Create(EntityIds.Flyer, Ship.Position + BaseValueUtil.GetRandomRangePoint(FarOff));
    }
}
