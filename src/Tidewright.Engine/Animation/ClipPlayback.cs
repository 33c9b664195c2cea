/*
 * Plays one clip at a time: Start binds its parts to objects under a root, and Advance moves the
 * time on, raises the calls that fall due and applies the tracks. Binding remembers each sprite's
 * pose, to blend from, and each object's active state, to restore at the next Start. Field tracks
 * are not undone. Start shows nothing by itself; the new clip appears with the next Advance.
 */
using System.Runtime.InteropServices;

namespace Tidewright.Engine.Animation;

/// <summary>A clip in the course of playing on one object tree.</summary>
internal sealed class ClipPlayback
{
    private const float BlendSeconds = 0.1f;

    private readonly List<(ClipPart Part, SpriteRenderer Sprite, Pose Before)> sprites = [];
    private readonly List<(Track<bool> Track, SceneObject Target, bool Before)> switches = [];
    private readonly List<(FieldTrack Track, Component Target)> fields = [];
    private float share;
    private float blend;
    private int nextCall;
    private int callCount;

    public Clip? Clip { get; private set; }
    public bool HasPlayedThrough { get; private set; }
    public bool HasCallsLeft => nextCall < callCount;

    /// <summary>Undoes the poses and switches of the last clip and starts another, or none.</summary>
    public void Start(Clip? clip, SceneObject root, float from, bool blendsIn)
    {
        // Restored before the new parts are bound, so that Bind records the object's own state and
        // not the last clip's.
        foreach (var (_, target, before) in switches)
            if (target.Exists())
                target.IsActiveSelf = before;
        switches.Clear();
        fields.Clear();
        // The old entries stay until the new ones are added behind them: Bind must read the
        // sprites' present poses before these are reset to rest.
        var stale = sprites.Count;
        foreach (var part in clip?.Parts ?? [])
            if (part.TargetUnder(root) is { } target)
                Bind(part, target);
        for (var i = 0; i < stale; i++)
            sprites[i].Sprite.pose = Pose.Rest;
        sprites.RemoveRange(0, stale);
        (Clip, share, blend, nextCall, HasPlayedThrough) = (clip, from, blendsIn ? 0 : 1, 0, false);
        callCount = clip?.Calls.Length ?? 0;
    }

    /// <summary>
    /// With zero seconds it makes no calls but still applies the tracks.
    /// </summary>
    public void Advance(float seconds, bool mayLoop, Animator owner)
    {
        if (Clip is not { } clip)
            return;
        share += seconds / clip.Seconds;
        blend += seconds / BlendSeconds;
        // However long the frame was, every call of every round that it spans is made.
        while (seconds > 0)
        {
            // Calls must stand in ascending order, as the walk stops at the first still ahead. An
            // earlier call may have doomed the owner, so that is asked each time.
            while (HasCallsLeft && clip.Calls[nextCall].At <= share && !owner.SceneObject.IsDoomed)
                clip.Calls[nextCall++].Raise(owner.SceneObject);
            // For a looping clip, a share of 2.2 finishes this round, goes on at 1.2, then at 0.2,
            // and stops here.
            if (share < 1)
                break;
            HasPlayedThrough = true;
            if (!clip.Loops || !mayLoop)
                break;
            (share, nextCall) = (share - 1, 0);
        }
        share = Math.Min(share, 1);
        Apply(Clip.IsLinear);
    }

    private void Bind(ClipPart part, SceneObject target)
    {
        if (part.Poses && target.GetInChildren<SpriteRenderer>() is { } sprite)
            sprites.Add((part, sprite, sprite.pose));
        if (part.active is not null)
            switches.Add((part.active, target, target.IsActiveSelf));
        // One track drives each component of its class on the object, subclasses included.
        foreach (var track in part.Fields)
        foreach (var component in target.Components)
            if (track.Owner.IsInstanceOfType(component))
                fields.Add((track, component));
    }

    private void Apply(bool isLinear)
    {
        // Posing runs no hook, so nothing can change the list during the walk.
        foreach (ref readonly var bound in CollectionsMarshal.AsSpan(sprites))
        {
            var pose = bound.Part.PoseAt(share, isLinear);
            // After 0.05 seconds blend is 0.5, halfway from the remembered pose.
            bound.Sprite.pose = blend < 1 ? Pose.Lerp(bound.Before, pose, blend) : pose;
        }
        foreach (var (track, target, _) in switches)
            if (target.Exists())
                target.IsActiveSelf = track.At(share, isLinear);
        foreach (var (track, target) in fields)
            if (target.Exists())
                track.Apply(target, share, isLinear);
    }
}
