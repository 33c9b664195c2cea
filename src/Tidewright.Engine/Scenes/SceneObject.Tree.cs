namespace Tidewright.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order; those being destroyed this frame are still among them.</summary>
    public ListView<SceneObject> Children => new(children);

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            OnPlaceChanged();
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    public void MakeFirstSibling() => SiblingIndex = 0;

    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object to the end of another's children, or among the scene's roots.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        ThrowIfDestroyed();
        parent?.ThrowIfDestroyed();
        if (parent == Parent && (parent is not null || isSceneRoot))
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        if (keepWorldPosition)
            localPosition = parent?.ToLocal(Position) ?? Position;
        LeaveParent();
        Parent = parent;
        isSceneRoot = parent is null;
        Siblings.Add(this);
        OnPlaceChanged();
        OnTransformChanged();
        NoteKinChange();
        RefreshActivity();
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "WorkTool/WorkLine", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    private void LeaveParent()
    {
        if (Parent is null && !isSceneRoot)
            return;
        // What leaves is usually young, so the search starts at the end.
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        isSceneRoot = false;
        OnPlaceChanged();
    }

    private void OnPlaceChanged() => Parent?.GetInParents<Widget>()?.ForgetChildren();
}
