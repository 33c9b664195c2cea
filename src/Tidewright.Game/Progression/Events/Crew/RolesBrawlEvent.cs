/*
 * Draws a group from People, lists their names in the tip and runs a routine in which each in turn
 * strikes a random other member of the group, one second apart.
 */
namespace Tidewright.Game.Progression;

/// <summary>Some of the crew come to blows: each strikes one of the others in turn.</summary>
public sealed class RolesBrawlEvent() : GameEvent(firstDay: 5, rate: 0.075f)
{
    private const int FewestBrawlers = 2;
    private const float MoodLost = 25;
    private const float GrudgeChance = 0.5f;
    private const float SecondsBetweenBlows = 1;

    public override string Title => Tr("斗殴");

    public override void OnTrigger()
    {
        var row = Announce(Tips.Brawl);
        // A crew of one still gets the tip, but no fight.
        if (People.Count < FewestBrawlers)
            return;
        var brawlers = BaseValueUtil.GetRandomList(People, Chance.Range(FewestBrawlers, People.Count))!;
        // Announce returns null when the tip is already up; the names are then skipped, but the
        // brawl still runs.
        row?.Details +=
            Tr("\n斗殴者：\n")
            + string.Concat(
                brawlers.Select(person => ColorUtil.SetTextColor($"\t{person.FullName}\n", ColorKind.Blue))
            );
        Run(OnBrawl(brawlers));
    }

    private static Routine OnBrawl(List<Person> brawlers)
    {
        foreach (var attacker in brawlers)
        {
            // A blow may have felled either of them meanwhile.
            var others = brawlers.FindAll(other => other != attacker && People.Contains(other));
            // The group was fixed at the start, so the attacker is checked against People again; a
            // turn without a blow still takes its second.
            if (People.Contains(attacker) && AnyOf(others) is { } victim)
            {
                attacker.Attack(victim);
                victim.MoodDegree -= MoodLost;
                if (Chance.Roll(GrudgeChance))
                    CommunicatorManager.Instance.OnBrawl(attacker, victim);
            }
            yield return Wait.Seconds(SecondsBetweenBlows);
        }
    }
}
