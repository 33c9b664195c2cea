namespace Tidewright.Engine.Animation;

/// <summary>
/// Plays one <see cref="Clip"/> at a time, chosen by parameters. Of the states whose conditions are met the last one
/// listed plays; a triggered state plays through once on top of that. A trigger waits while another triggered clip
/// still has calls to make, so those are never lost, except to a final state.
/// <code>
/// Animator:
///   use: creature                                  # an entry of animators:, whose states these are laid over
///   states:
///     idle: swim                                   # just a clip's key
///     run: { clip: walk, when: isRun }             # or "not isRun", "state = 2", or a list that must all hold
///     bite: { clip: attack, on: isAttack, seconds: 1.2, calls: { 0.6: OnAttack0 } }   # any field of a clip
///     rise: { clip: appear, atStart: true }
///     open: { picture: chest-open, on: isOpen, stays: true }   # until another trigger
///     death: { clip: death, when: isDead, final: true }        # breaks into anything and is never left
/// </code>
/// </summary>
public sealed partial class Animator : Component
{
    [PerRun]
    private static readonly Roster<Animator> All = new();

    private readonly Dictionary<string, int> parameters = [];
    private readonly List<string> triggers = [];
    private Dictionary<string, Clip>? overrides;

    [Content]
    private ContentNode? use;

    [Content]
    private ContentNode? states;

    public float speed = 1;

    /// <summary>Runs on while the game is paused, as the interface does.</summary>
    public bool inRealTime;

    /// <summary>The name of the state that is playing; empty while none is.</summary>
    public string State => current?.Name ?? "";

    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    private AnimatorState[] States => field ??= AnimatorState.AllOf(use, states);

    /// <summary>Names are case-sensitive, and one that no state asks for has no effect.</summary>
    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <inheritdoc cref="SetBool"/>
    public void SetInt(string name, int value)
    {
        if (parameters.TryGetValue(name, out var old) && old == value)
            return;
        parameters[name] = value;
        changes++;
    }

    /// <inheritdoc cref="SetBool"/>
    public void Trigger(string name)
    {
        if (triggers.Contains(name))
            return;
        triggers.Add(name);
        changes++;
    }

    /// <summary>Has a state play another clip, calls included; none gives it its own back.</summary>
    public void Override(string state, Clip? clip)
    {
        overrides ??= [];
        if (clip is null)
            overrides.Remove(state);
        else
            overrides[state] = clip;
        if (current?.Name == state && ClipOf(current) != playback.Clip)
            Enter(current);
    }

    /// <summary>For the lint: the methods, children and components that its clips name and its object lacks.</summary>
    public IEnumerable<string> Faults()
    {
        foreach (var clip in States.Select(state => state.Clip))
        {
            foreach (var call in clip.Calls.Where(call => call.Receivers(SceneObject).Count == 0))
                yield return call.FaultOn(SceneObject);
            foreach (var part in clip.Parts)
            {
                if (part.TargetUnder(SceneObject) is not { } target)
                    yield return clip.Source.Fault($"{SceneObject} has no child \"{part.Path}\" to animate");
                else
                    foreach (
                        var track in part.Fields.Where(track => !target.Components.Any(track.Owner.IsInstanceOfType))
                    )
                        yield return clip.Source.Fault($"{target} has no {track.Owner.Name} to animate");
            }
        }
    }

    protected override void OnActivated() => All.Add(this);

    private Clip ClipOf(AnimatorState state) => overrides?.GetValueOrDefault(state.Name) ?? state.Clip;
}
