using static Tidewright.Game.Crew.Communicator;

namespace Tidewright.Game.Crew;

/// <summary>Knows everyone who has ever spoken in this world, and writes the dreams and brawls into their logs.</summary>
public sealed class CommunicatorManager : SceneService<CommunicatorManager>
{
    private const int MostDreamt = 3;

    /// <summary>Never pruned: a line for someone who has left is simply not seen.</summary>
    public List<Communicator> Communicators { get; } = [];

    public Communicator FindRandom() => Chance.Pick(Communicators);

    /// <summary>A sleeper dreams of things in the store, and tells someone all about it.</summary>
    public string GetDream(Person person)
    {
        var holds = GameValue.Current.Holds;
        var things = "";
        for (var left = Chance.Range(1, MostDreamt + 1); left > 0 && holds.Count > 0; left--)
            things += Tr($"{GetEntityName(Chance.Pick(holds).config.fullName)}... ");
        if (person.Communicator.FindOther() is { } other)
        {
            Relate(person, other, 1);
            other.Communicator.OnLog(
                Tr($"一大早{GetRoleName(person)}就跑到他跟前来，给他讲昨晚的梦，真是个奇怪的家伙")
            );
        }
        var dream = Tr($"他做了一个梦，他梦到了：{things}");
        person.Communicator.OnLog(dream);
        return dream;
    }

    /// <summary>The first has hit the second.</summary>
    public void OnBrawl(Person person, Person person1)
    {
        Relate(person, person1, -1);
        person.Communicator.OnLog(
            Tr($"{GetRoleName(person1)}得到了我的{GetItemsName(actionNames_1)}，我还警告他做人需谨慎")
        );
        person1.Communicator.OnLog(Tr($"{GetRoleName(person)}凭什么打我，他是个十恶不赦的魔鬼"));
    }

    private static void Relate(Person one, Person other, float change)
    {
        one.Communicator.OnSetRelation(other, change);
        other.Communicator.OnSetRelation(one, change);
    }
}
