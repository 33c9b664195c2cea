/*
 * Announces the day, then sets each crop's growth to 1, however far it had come before.
 */
namespace Tidewright.Game.Progression;

/// <summary>Every crop aboard ripens at once.</summary>
public sealed class HarvestDayEvent() : GameEvent(firstDay: 5, rate: 0.075f)
{
    public override string Title => Tr("丰收日");

    public override void OnTrigger()
    {
        Announce(Tips.HarvestDay);
        foreach (var crop in CropsAboard)
            crop.GrowRate = 1;
    }
}
