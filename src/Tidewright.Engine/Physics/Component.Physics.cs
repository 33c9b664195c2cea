namespace Tidewright.Engine.Scenes;

// These hooks come in the physics steps, from the component's first frame on, and concern the colliders on its own
// object. Every enter has its exit, also when either side is switched off or destroyed (but not when the scene
// unloads). An object that is doomed hears of nothing new, so a missile that destroys itself hits one target.
public abstract partial class Component
{
    private static readonly Dictionary<Type, PhysicsHooks> PhysicsHooksByType = [];

    private Watch? contactWatch;
    private Watch? overlapWatch;

    /// <summary>A solid collider of this object, or of its body, has come to touch another solid one.</summary>
    protected internal virtual void OnContactEnter(Contact contact) { }

    /// <summary>Comes at each further step of the touch.</summary>
    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactExit(Collider other) { }

    /// <summary>
    /// A collider of this object has come to overlap another, and at least one of the two is a trigger. Neither needs
    /// a body. Colliders above or below this object do not count, except for the ship that it rides on.
    /// </summary>
    protected internal virtual void OnOverlapEnter(Collider other) { }

    /// <summary>Comes at each further step of the overlap, every <see cref="Simulation.Step"/> seconds.</summary>
    protected internal virtual void OnOverlapStay(Collider other) { }

    /// <summary>Also comes when either side is switched off or destroyed; both can still be read then.</summary>
    protected internal virtual void OnOverlapExit(Collider other) { }

    /// <summary>
    /// How many physics steps lie between two looks for overlaps. A wide sensor that can wait a moment for its news
    /// saves much by looking less often; its stay hook is then called as seldom.
    /// </summary>
    protected internal virtual int StepsBetweenLooks => 1;

    /// <summary>
    /// Whether <see cref="OnOverlapStay"/> has anything to do now. A sensor that only keeps a list of what is inside
    /// saves thousands of calls a frame by saying no. One that does not override the hook is never asked.
    /// </summary>
    protected internal virtual bool HearsOverlapStays => true;

    private void BeginWatching()
    {
        if (!PhysicsHooksByType.TryGetValue(GetType(), out var hooks))
            PhysicsHooksByType[GetType()] = hooks = FindPhysicsHooks(GetType());
        if (hooks.Contacts)
            Watches.Add(contactWatch ??= new ContactWatch(this));
        if (hooks.Overlaps)
            Watches.Add(overlapWatch ??= new OverlapWatch(this, hooks.OverlapStays));
    }

    private void EndWatching()
    {
        if (contactWatch?.IsEmpty == false)
            Watches.NoteLeaver(contactWatch);
        if (overlapWatch?.IsEmpty == false)
            Watches.NoteLeaver(overlapWatch);
    }

    private static PhysicsHooks FindPhysicsHooks(Type type)
    {
        return new(
            OverridesAny(nameof(OnContactEnter), nameof(OnContactStay), nameof(OnContactExit)),
            OverridesAny(nameof(OnOverlapEnter), nameof(OnOverlapStay), nameof(OnOverlapExit)),
            OverridesAny(nameof(OnOverlapStay))
        );

        bool OverridesAny(params string[] hooks) => hooks.Any(hook => Lifecycle.Overrides(type, hook));
    }

    private readonly record struct PhysicsHooks(bool Contacts, bool Overlaps, bool OverlapStays);
}
