namespace Tidewright.Engine.Scenes;

/// <summary>
/// One behaviour of a <see cref="Scenes.SceneObject"/>. The engine drives it through its hooks; one that is not
/// overridden costs nothing, and one that throws is logged while the frame goes on.
/// </summary>
public abstract partial class Component : IDestructible
{
    private bool enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>A disabled component is treated as inactive while its object carries on.</summary>
    [Content]
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncLiveness();
        }
    }

    /// <summary>Enabled on an active object: the time between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether the turn for <see cref="OnBeforeFirstFrame"/> has come.</summary>
    public bool HasStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    public Vector2 Position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public Vector2 LocalPosition
    {
        get => SceneObject.LocalPosition;
        set => SceneObject.LocalPosition = value;
    }

    /// <summary>The place in creation order; 0 until <see cref="OnCreate"/> has its turn.</summary>
    internal long Serial { get; private set; }
    internal bool IsAwaitingFirstFrame { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>()
        where T : class => SceneObject.GetInParents<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool activeOnly = false)
        where T : class => SceneObject.GetInChildren<T>(activeOnly);

    /// <summary>Destroys this component alone, at the frame's end.</summary>
    public void RemoveFromObject() => Lifecycle.Doom(this);

    /// <summary>Runs inside instantiation, once the whole tree exists, or else at the first activation.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    /// <summary>Runs once, in creation order, after the creator has had time to set fields.</summary>
    protected virtual void OnBeforeFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Also runs when the scene unloads; <see cref="Stage.IsUnloading"/> tells the two apart.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost or regained the focus. The two come strictly in turn, a loss first.</summary>
    protected internal virtual void OnAppFocusChanged(bool hasFocus) { }

    internal void Create()
    {
        if (Serial != 0 || !SceneObject.IsActive)
            return;
        Serial = Lifecycle.NextSerial();
        DevLog.Guard(this, static self => self.OnCreate());
    }

    internal void SyncLiveness()
    {
        if (Serial == 0)
            return;
        WakeRoutines();
        var shouldLive = enabled && SceneObject.IsActive && !IsDestroyed;
        if (shouldLive == IsLive)
            return;
        IsLive = shouldLive;
        if (shouldLive)
            Activate();
        else
            Deactivate();
    }

    internal void RunFirstFrame()
    {
        HasStarted = true;
        DevLog.Guard(this, static self => self.OnBeforeFirstFrame());
    }

    internal void RunFrame() => OnFrame();

    internal void RunDestroyed()
    {
        if (Serial != 0 && !IsDestroyed)
            DevLog.Guard(this, static self => self.OnDestroyed());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    private void Activate()
    {
        Lifecycle.Enlist(this);
        BeginWatching();
        var outerScope = Scheduler.ActivationScope;
        Scheduler.ActivationScope = SceneObject;
        DevLog.Guard(this, static self => self.OnActivated());
        Scheduler.ActivationScope = outerScope;
    }

    private void Deactivate()
    {
        EndActivationRoutines();
        EndWatching();
        DevLog.Guard(this, static self => self.OnDeactivated());
    }
}
