namespace Tidewright.Game.Creatures;

/// <summary>One of the crew who has died and cannot leave. The sight of it weighs on the living.</summary>
public sealed class Soul : Animal
{
    private const float GriefChance = 0.5f;
    private const float Grief = 5;

    protected override void OnCreate()
    {
        base.OnCreate();
        isInShip = true;
        Every(GameValue.PartRate, Sadden, firstAfter: GameValue.PartRate);
    }

    private void Sadden()
    {
        foreach (var person in PersonManager.Instance.people)
        {
            if (!Chance.Roll(GriefChance))
                continue;
            person.MoodDegree -= Grief;
            LogPanel.OnLog(
                $"{person.fullName} {ColorUtil.SetTextColor($"❤❤❤ -{Grief}", ColorUtil.greenStr)}",
                DefaultIcon
            );
        }
    }
}
