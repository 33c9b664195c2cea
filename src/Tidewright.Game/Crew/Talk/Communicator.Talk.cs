namespace Tidewright.Game.Crew;

// The talk by which relations grow.
public sealed partial class Communicator
{
    private const float TalkSeconds = 1;
    private const float EvenChance = 0.5f;

    // How much less likely an insult is for each point of relation and of charm.
    private const float RelationWeight = 0.01f;
    private const float CharmWeight = 0.05f;

    /// <summary>The mood and vigour that praise gives and an insult takes.</summary>
    private const float WordsWeight = 5;

    /// <summary>The chance each second of praising or insulting someone.</summary>
    public float rate;

    /// <summary>The chance each second of sounding someone out.</summary>
    public float tryRate;

    /// <summary>Praises or insults someone, which both of them remember.</summary>
    public void BaseTalk()
    {
        if (FindOther() is not { } target)
            return;
        var isInsult = Chance.Value + RelationWeight * FindRelation(target) + CharmWeight * person.Charm < EvenChance;
        var (sign, deeds) = isInsult ? (-1, actionNames_1) : (1, actionNames_0);
        target.MoodDegree += sign * WordsWeight;
        target.VigorDegree += sign * WordsWeight;
        OnSetRelation(target, sign);
        target.Communicator.OnSetRelation(person, sign);

        var (speaker, hearer) = (GetRoleName(person), GetRoleName(target));
        var (done, felt) = (GetItemsName(deeds), GetItemsName(deeds));
        OnLog(isInsult ? Tr($"他{done}了{hearer}，真是个混蛋") : Tr($"他{done}了{hearer}"));
        target.Communicator.OnLog(
            isInsult
                ? Tr($"{speaker}{felt}了自己，他讨厌这个{GetItemsName(relationNames_1)}")
                : Tr($"{speaker}{felt}了自己，他感激这个{GetItemsName(relationNames_0)}")
        );
    }

    /// <summary>Forms an opinion of someone who is neither friend nor rival yet.</summary>
    public void TryTalk()
    {
        if (FindOther() is not { } target || Math.Abs(FindRelation(target)) >= Settled)
            return;
        var (isLiked, name) = (Chance.Roll(EvenChance), GetRoleName(target));
        OnLog(
            isLiked ? Tr($"他试图了解{name}，对方真是个和睦的伙伴") : Tr($"他试图了解{name}，可没想到对方真是个混蛋")
        );
        OnSetRelation(target, isLiked ? 1 : -1);
    }

    /// <summary>Gloats over an enemy's death, and grieves over anyone else's.</summary>
    public void LogDeathOf(Person dead)
    {
        var name = GetRoleName(dead);
        OnLog(
            FindRelation(dead) < 0
                ? Tr(
                    $"他很{GetItemsName(moodNames_0)}，因为他的{GetItemsName(relationNames_1)}死了，哈哈哈哈，{name}真是罪有应得！"
                )
                : Tr(
                    $"他感到很{GetItemsName(moodNames_1)}，因为他的{GetItemsName(relationNames_0)}死了，{name}永远地离开了我们……"
                )
        );
    }

    private void TalkTick()
    {
        if (person.IsDead)
            return;
        if (Chance.Roll(rate))
            BaseTalk();
        if (Chance.Roll(tryRate))
            TryTalk();
    }
}
