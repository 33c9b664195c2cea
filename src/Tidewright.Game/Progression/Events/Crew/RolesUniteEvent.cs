/*
 * Adds fixed amounts to the mood and vigour of everyone in People at once; it starts no routine
 * and keeps no state, so nothing here takes the gains back later.
 */
namespace Tidewright.Game.Progression;

/// <summary>A day of fellowship that lifts everybody's mood and vigour.</summary>
public sealed class RolesUniteEvent() : GameEvent(firstDay: 5, rate: 0.075f)
{
    private const float MoodGained = 20;
    private const float VigorGained = 45;

    public override string Title => Tr("团结一致");

    public override void OnTrigger()
    {
        Announce(Tips.Unite);
        foreach (var person in People)
        {
            person.MoodDegree += MoodGained;
            person.VigorDegree += VigorGained;
        }
    }
}
