namespace Tidewright.Engine.Scenes;

public sealed partial class SceneObject
{
    private List<Collider>? liveColliders;

    // Set for good once the object or a descendant has had a body or a collider; others move at no cost to physics.
    private bool holdsPhysics;
    private bool isPhysicsStale;

    // It has moved in the tree, or changed its layer, since its colliders were last refreshed.
    private bool isKinChanged;

    internal Body? LiveBody { get; set; }
    internal List<Collider> LiveColliders => liveColliders ??= [];

    internal void NotePhysicsChange()
    {
        for (var above = Parent; above is { holdsPhysics: false }; above = above.Parent)
            above.holdsPhysics = true;
        holdsPhysics = true;
        if (isPhysicsStale || !IsActive)
            return;
        isPhysicsStale = true;
        ColliderIndex.NoteChange(this);
    }

    internal void RefreshPhysicsIfStale()
    {
        if (isPhysicsStale)
            RefreshPhysics(isKinChanged: false);
    }

    /// <summary>Notes a change of what its colliders and those below are kin to or seen by, and refreshes them.</summary>
    internal void NoteKinChange()
    {
        if (!holdsPhysics)
            return;
        isKinChanged = true;
        NotePhysicsChange();
    }

    /// <summary>The nearest body on or above the object, and the nearest one that carries.</summary>
    internal (Body? Body, Body? Carrier) FindBodies()
    {
        Body? nearest = null;
        for (var above = this; above is not null; above = above.Parent)
        {
            nearest ??= above.LiveBody;
            if (above.LiveBody is { Carries: true } carrier)
                return (nearest, carrier);
        }
        return (nearest, null);
    }

    private void RefreshPhysics(bool isKinChanged)
    {
        isPhysicsStale = false;
        if (!IsActive)
            return;
        (isKinChanged, this.isKinChanged) = (isKinChanged || this.isKinChanged, false);
        var ridersStayPut = LiveBody?.Deck?.Follow() == true;
        if (liveColliders is not null)
            foreach (var collider in liveColliders)
                collider.Refresh(isKinChanged);
        if (ridersStayPut && !isKinChanged)
            return;
        foreach (var child in children)
            if (child.holdsPhysics)
                child.RefreshPhysics(isKinChanged);
    }
}
