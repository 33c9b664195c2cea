namespace Tidewright.Engine.Physics;

/// <summary>
/// The room that an object takes up, for queries, triggers and contacts. A solid one belongs to the nearest
/// <see cref="Physics.Body"/> on or above its object and is a fixed obstacle without one. Switch it with
/// <see cref="Component.Enabled"/>.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector2 offset;

    // A setting has changed since it was last placed.
    private bool isChanged = true;

    private protected Collider() { }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    [Content]
    public bool IsTrigger
    {
        get => isTrigger;
        set => Change(ref isTrigger, value);
    }

    /// <summary>The centre, in the object's own coordinates.</summary>
    [Content]
    public Vector2 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>Its object's tag.</summary>
    public string Tag => SceneObject.Tag;

    /// <summary>The body that it is a part of, if any. A ship's riders are no part of the ship's.</summary>
    internal Body? Body { get; private set; }
    internal ColliderGrid? Grid { get; private set; }

    /// <summary>Its outline, measured from the origin of <see cref="Grid"/>.</summary>
    internal Shape Shape;
    internal GridEntry Entry;
    internal SolidPart? SolidPart { get; private set; }

    /// <summary>The watches that have it inside.</summary>
    internal List<Watch>? Watchers { get; set; }
    internal long WatchMark { get; set; }

    internal virtual bool Contains(Vector2 point) => Shape.Contains(point);

    internal virtual bool Overlaps(in Shape other) => Shape.Overlaps(other);

    internal virtual bool Overlaps(Collider other, Vector2 toOtherGrid) => other.Overlaps(Shape.Moved(toOtherGrid));

    internal virtual float? DistanceAlong(Vector2 from, Vector2 direction, float length) =>
        Shape.DistanceAlong(from, direction, length);

    /// <summary>Parts of one thing never meet. A ship is no kin of its riders.</summary>
    internal bool IsKinOf(Collider other) =>
        (Body is not null && Body == other.Body) || Encloses(other) || IsEnclosedBy(other);

    /// <summary>
    /// Brings the index and the solver up to date with the transform and the settings. Overlaps may have changed if
    /// <paramref name="isKinChanged"/> says that its object has moved in the tree, or its layer changed.
    /// </summary>
    internal void Refresh(bool isKinChanged)
    {
        var (body, carrier) = SceneObject.FindBodies();
        var isRider = carrier is not null && carrier.SceneObject != SceneObject;
        var (wasBody, wasShape) = (Body, Shape);
        Body = isRider && body == carrier ? null : body;
        var grid = carrier?.Deck ?? ColliderIndex.World;
        var toGrid = SceneObject.WorldMatrix;
        toGrid.Translation -= grid.Origin;
        Shape = Outline(toGrid);
        if (grid != Grid)
            Grid?.Remove(this);
        // A hull that only sails along with its deck lies where it did, and its buckets keep their change counts.
        var isChanged = this.isChanged || isKinChanged || Body != wasBody || Shape != wasShape;
        (Grid, this.isChanged) = (grid, false);
        grid.Place(this, isChanged);

        if (isTrigger || isRider)
            LeaveSolver();
        else
            (SolidPart ??= NewSolidPart()).Refresh();
    }

    protected sealed override void OnActivated()
    {
        isChanged = true;
        SceneObject.LiveColliders.Add(this);
        SceneObject.NotePhysicsChange();
    }

    protected sealed override void OnDeactivated()
    {
        SceneObject.LiveColliders.Remove(this);
        Grid?.Remove(this);
        Grid = null;
        LeaveSolver();
        if (Watchers is { } watchers)
            foreach (var watch in watchers)
            {
                watch.NoteSwitchedOff(this);
                Watches.NoteLeaver(watch);
            }
    }

    private protected abstract Shape Outline(in Matrix3x2 transform);

    private protected virtual SolidPart NewSolidPart() => new ShapePart(this);

    private protected void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        NoteChange();
    }

    private protected void NoteChange()
    {
        isChanged = true;
        if (IsLive)
            SceneObject.NotePhysicsChange();
    }

    // A search asks this of its own collider against many others, so either way only this one's tree is read, as far as
    // may be: most colliders sit on leaves, where the other's ancestors need no walk.
    private bool Encloses(Collider other) =>
        (
            other.SceneObject == SceneObject
            || (SceneObject.Children.Count > 0 && other.SceneObject.IsWithin(SceneObject))
        ) && !Carries(SceneObject);

    private bool IsEnclosedBy(Collider other) => SceneObject.IsWithin(other.SceneObject) && !Carries(other.SceneObject);

    private static bool Carries(SceneObject holder) => holder.LiveBody is { Carries: true };

    private void LeaveSolver()
    {
        SolidPart?.Detach();
        SolidPart = null;
    }
}
