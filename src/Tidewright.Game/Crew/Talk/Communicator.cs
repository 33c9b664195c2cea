using System.Text;

namespace Tidewright.Game.Crew;

/// <summary>A person's relations to the others, and the log of what it has said, heard and felt.</summary>
public sealed partial class Communicator : Component
{
    /// <summary>From this relation on, or below its negative, two persons have made up their minds about each other.</summary>
    private const float Settled = 20;

    private readonly StringBuilder log = new();
    private string? shownLog;

    public enum RelationKind
    {
        Rival,
        Acquaintance,
        Friend,
    }

    public Person person { get; private set; } = null!;

    /// <summary>One for each person that it has had to do with.</summary>
    public List<RelationItem> RelationItems { get; } = [];

    /// <summary>Its lines, each beginning with its day.</summary>
    public string Log
    {
        get => shownLog ??= log.ToString();
        set => log.Clear().Append(shownLog = value);
    }

    public static RelationKind GetRelationKind(float rate) =>
        rate switch
        {
            < -Settled => RelationKind.Rival,
            < Settled => RelationKind.Acquaintance,
            _ => RelationKind.Friend,
        };

    public void OnLog(string text)
    {
        log.Append('[').Append((int)GameValue.Current.currentPeriod).Append("] ").Append(text).Append('\n');
        shownLog = null;
    }

    /// <summary>Writes the line with some chance, and then calls back.</summary>
    public void OnLog(float rate, string text, Action? onEffect = null)
    {
        if (!Chance.Roll(rate))
            return;
        OnLog(text);
        onEffect?.Invoke();
    }

    /// <summary>Adds to this person's side of a relation.</summary>
    public void OnSetRelation(Person? targetPerson, float rate)
    {
        if (!targetPerson.Exists())
            return;
        if (ItemOf(targetPerson) is not { } item)
            RelationItems.Add(item = new RelationItem { entityID = targetPerson.entityID, person = targetPerson });
        item.rate += rate;
    }

    public float FindRelation(Person targetPerson) => ItemOf(targetPerson)?.rate ?? 0;

    /// <summary>Any other member of the crew.</summary>
    public Person? FindOther() =>
        PersonManager.Instance.people.FindAll(other => other != person) is { Count: > 0 } others
            ? Chance.Pick(others)
            : null;

    protected override void OnCreate()
    {
        person = Require<Person>();
        CommunicatorManager.Instance.Communicators.Add(this);
        Every(TalkSeconds, TalkTick, firstAfter: TalkSeconds);
    }

    private RelationItem? ItemOf(Person other) => RelationItems.Find(item => item.person == other);

    /// <summary>What one person thinks of another. It has no bounds.</summary>
    public sealed class RelationItem
    {
        [Saved]
        public long entityID;
        public Person person = null!;

        [Saved]
        public float rate;
    }
}
