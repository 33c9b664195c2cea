namespace Tidewright.Engine.Scenes;

/// <summary>A named node of the scene tree: a transform, children in order, and the components that make it something.</summary>
public sealed partial class SceneObject : IDestructible
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private bool isActiveSelf = true;
    private bool isSceneRoot;
    private bool isMarkedForDestruction;

    /// <summary>An empty object in the running scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        SetParent(parent, keepWorldPosition: false);
    }

    private SceneObject() { }

    public string Name { get; set; } = "";
    public string Tag { get; set; } = "";

    /// <summary>What the object was built from, if it is the root of a template's tree.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The layer that physics and cameras filter by, 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Which triggers see it depends on the layer.
            NoteKinChange();
        }
    }

    /// <summary>The object's own switch. Setting the value that it already has is free.</summary>
    public bool IsActiveSelf
    {
        get => isActiveSelf;
        set
        {
            if (isActiveSelf == value)
                return;
            isActiveSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>Switched on, like all its ancestors, and in the scene.</summary>
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it or an ancestor is destroyed at the end of this frame.</summary>
    public bool IsDoomed => isMarkedForDestruction || Parent?.IsDoomed == true;

    public bool OutlivesScenes { get; private set; }

    /// <summary>
    /// An object outside the scene, to be assembled in peace: no hook of its tree runs until
    /// <see cref="SetParent"/> puts it under an object of the scene or, given none, among the roots.
    /// </summary>
    public static SceneObject Draft(string name) => new() { Name = name };

    /// <summary>A draft with room for what a template puts in it, so that its lists are made once.</summary>
    internal static SceneObject Draft(string name, int components, int children)
    {
        var made = Draft(name);
        made.components.Capacity = components;
        made.children.Capacity = children;
        return made;
    }

    /// <summary>Makes this a root that survives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScenes = true;
    }

    /// <summary>Destroys the object and its children at the end of this frame, or of the one that ends the delay.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (IsDestroyed || isMarkedForDestruction)
            return;
        if (afterSeconds > 0)
        {
            Lifecycle.DoomLater(this, afterSeconds);
            return;
        }
        isMarkedForDestruction = true;
        Lifecycle.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        isMarkedForDestruction = true;
        IsActiveSelf = false;
        Watches.SendOwedExits();
        var dying = RentList();
        CollectInChildren(dying);
        // A destruction hook may carry a child to safety.
        foreach (var component in dying)
            if (component.SceneObject.IsWithin(this))
                component.RunDestroyed();
        ReturnList(dying);
        LeaveParent();
        MarkDestroyed();
    }

    internal void DestroyNow(Component component)
    {
        component.Enabled = false;
        Watches.SendOwedExits();
        component.RunDestroyed();
        component.MarkDestroyed();
        components.Remove(component);
    }

    private static List<Component> RentList() => SpareLists.TryPop(out var list) ? list : [];

    private static void ReturnList(List<Component> list)
    {
        list.Clear();
        SpareLists.Push(list);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
        children.Clear();
        Parent = null;
    }

    // The whole tree changes state before any hook runs, and every OnCreate comes before any OnActivated.
    private void RefreshActivity()
    {
        var shouldBeActive = isActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);
        if (shouldBeActive == IsActive)
            return;
        var affected = RentList();
        SpreadActivity(shouldBeActive, affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.SyncLiveness();
        ReturnList(affected);
    }

    private void SpreadActivity(bool isActive, List<Component> affected)
    {
        IsActive = isActive;
        affected.AddRange(components);
        foreach (var child in children)
            if (child.isActiveSelf)
                child.SpreadActivity(isActive, affected);
    }
}
