/*
 * Reads the states of an animator from content and tests their conditions. AllOf lays an object's
 * own states over the shared ones and keeps the resulting array for every animator with the same
 * pair of nodes. As these are shared, they hold nothing about a single animator: IsMetBy is given
 * the parameters from outside. The order of the states matters, as the animator prefers later
 * ones.
 */
namespace Tidewright.Engine.Animation;

/// <summary>A clip of an <see cref="Animator"/>, with what makes it play.</summary>
internal sealed class AnimatorState
{
    /// <summary>
    /// Handed to Clip.Read to be ignored, since they belong to the state and not to its clip. A new
    /// field of a state must be added here.
    /// </summary>
    private static readonly string[] OwnFields = ["when", "on", "atStart", "stays", "final"];
    private static readonly ContentShelf<ContentNode> Shelf = new("animators", entry => entry);
    private static readonly Dictionary<(ContentNode?, ContentNode?), AnimatorState[]> Known = [];

    private readonly (string Parameter, int Value, bool IsEqual)[] conditions;

    /// <summary>
    /// Changed content empties the cache, but an Animator that has already fetched its array keeps
    /// it.
    /// </summary>
    static AnimatorState() => ContentLibrary.Changed += Known.Clear;

    private AnimatorState(string name, ContentNode node)
    {
        // The short form "idle: swim" becomes { clip: swim }, so the rest reads just one form.
        if (node.IsScalar)
            node = node.WithFields([new("clip", node)]);
        Name = name;
        Clip = Clip.Read(Clip.Shelf.Flatten(node, "clip"), OwnFields);
        Triggers = [.. node["on"]?.OneOrMany.Select(trigger => trigger.Text) ?? []];
        // Without "when" the list is empty and the state's conditions are always met.
        conditions = [.. node["when"]?.OneOrMany.Select(ReadCondition) ?? []];
        PlaysAtStart = node["atStart"]?.Bool ?? false;
        Stays = node["stays"]?.Bool ?? false;
        IsFinal = node["final"]?.Bool ?? false;
        IsOneOff = Triggers.Length > 0 || PlaysAtStart;
    }

    public string Name { get; }
    public Clip Clip { get; }
    public string[] Triggers { get; }
    public bool PlaysAtStart { get; }
    public bool Stays { get; }
    public bool IsFinal { get; }

    /// <summary>Played through on an occasion, rather than held for as long as its conditions are met.</summary>
    public bool IsOneOff { get; }

    /// <summary>The states of an entry of <c>animators:</c> with some more laid over them, read once for each template.</summary>
    public static AnimatorState[] AllOf(ContentNode? key, ContentNode? own)
    {
        if (Known.TryGetValue((key, own), out var states))
            return states;
        var shared = key is null ? null : Shelf.Flatten(key.WithFields([new("use", key)]), "use").Require("states");
        // If just one of the two is given, it is used alone.
        return Known[(key, own)] = [
            .. TemplateSource
                .Present(own?.Over(shared) ?? shared)
                .Select(pair => new AnimatorState(pair.Key, pair.Value)),
        ];
    }

    public bool IsMetBy(Dictionary<string, int> parameters)
    {
        // Fails when equality is not as wanted. "isRun" is kept as (isRun, 0, false): unset counts
        // as 0, which equals 0 where it should not, so the state is not met; with 1 it is.
        foreach (var (parameter, value, isEqual) in conditions)
            if (parameters.GetValueOrDefault(parameter) == value != isEqual)
                return false;
        return true;
    }

    /// <summary>
    /// A flag holds for any number but 0. The spaces count: "state=2" has none and would be taken
    /// as the name of a flag.
    /// </summary>
    private static (string, int, bool) ReadCondition(ContentNode node) =>
        node.Text.Split(' ') switch
        {
            [var flag] => (flag, 0, false),
            ["not", var flag] => (flag, 0, true),
            [var number, "=", var value] => (number, node.WithText(value).Int, true),
            _ => throw node.Error("a condition is \"flag\", \"not flag\" or \"number = 2\""),
        };
}
