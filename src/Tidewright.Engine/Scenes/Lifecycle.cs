/*
 * Holds components and scene objects from the moment a hook or destruction is asked for until its
 * turn comes. Activation enlists a component; RunFirstFrames runs its first-frame hook and enlists
 * it again, which now puts it on the roster that RunFrames walks if its type overrides OnFrame.
 * Doomed things wait until RunDestruction empties their queues.
 */
using System.Reflection;

namespace Tidewright.Engine.Scenes;

/// <summary>The queues behind the first-frame, frame and destruction hooks.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> OverridesFrame = [];

    [PerRun]
    private static readonly List<Component> Starting = [];

    [PerRun]
    private static readonly List<Component> Batch = [];

    [PerRun]
    private static readonly Roster<Component> Framed = new();

    [PerRun]
    private static readonly Queue<IDestructible> Doomed = [];

    [PerRun]
    private static readonly PriorityQueue<SceneObject, double> DoomedLater = new();

    [PerRun]
    private static long lastSerial;

    /// <summary>
    /// Counts before returning, so from 0 the first serial is 1, and 0 stays free to mean "not
    /// created yet".
    /// </summary>
    public static long NextSerial() => ++lastSerial;

    /// <summary>
    /// An override traces back to the base definition in Component; a method that merely hides the
    /// hook with the same name does not, and so does not count.
    /// </summary>
    public static bool Overrides(Type type, string hook) =>
        type.GetMember(hook, BindingFlags.Instance | BindingFlags.NonPublic)
            .OfType<MethodInfo>()
            .Any(method =>
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
            );

    public static void Enlist(Component component)
    {
        if (component.HasStarted)
        {
            if (HasFrameHook(component.GetType()))
                Framed.Add(component);
        }
        else if (!component.IsAwaitingFirstFrame)
        {
            component.IsAwaitingFirstFrame = true;
            Starting.Add(component);
        }
    }

    public static void Doom(IDestructible thing) => Doomed.Enqueue(thing);

    public static void DoomLater(SceneObject thing, float seconds) => DoomedLater.Enqueue(thing, Time.Now + seconds);

    /// <param name="within">Starts only what lies below this object.</param>
    public static void RunFirstFrames(SceneObject? within = null)
    {
        // What a first-frame hook creates starts in the same frame, after everything that was already waiting.
        while (TakeBatch(within))
        {
            // Components queue in activation order, which can differ from creation order. Serials
            // are unique, so the unstable sort cannot shuffle ties.
            Batch.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            foreach (var component in Batch)
            {
                // Cleared even for one that is skipped below, so that its next activation can
                // queue it again.
                component.IsAwaitingFirstFrame = false;
                if (!component.IsLive || component.SceneObject.IsDoomed)
                    continue;
                component.RunFirstFrame();
                Enlist(component);
            }
            Batch.Clear();
        }
    }

    public static void RunFrames()
    {
        foreach (var component in Framed)
        {
            try
            {
                component.RunFrame();
            }
            catch (Exception error)
            {
                DevLog.Exception(error);
            }
        }
    }

    public static void RunDestruction()
    {
        while (DoomedLater.TryPeek(out _, out var due) && due <= Time.Now)
            DoomedLater.Dequeue().Destroy();
        while (Doomed.TryDequeue(out var thing))
        {
            // Hooks run from here may doom more, which this same loop then takes. A component
            // already destroyed, perhaps because it was doomed twice, is passed over.
            if (thing is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else if (thing is Component { IsDestroyed: false } component)
                component.SceneObject.DestroyNow(component);
        }
    }

    private static bool TakeBatch(SceneObject? within)
    {
        var kept = 0;
        for (var i = 0; i < Starting.Count; i++)
        {
            // With b alone inside, [a, b, c] puts b in the batch and closes up to [a, c].
            if (within is null || Starting[i].SceneObject.IsWithin(within))
                Batch.Add(Starting[i]);
            else
                Starting[kept++] = Starting[i];
        }
        Starting.RemoveRange(kept, Starting.Count - kept);
        return Batch.Count > 0;
    }

    private static bool HasFrameHook(Type type)
    {
        if (!OverridesFrame.TryGetValue(type, out var overrides))
            OverridesFrame[type] = overrides = Overrides(type, "OnFrame");
        return overrides;
    }
}
