namespace Tidewright.Engine.Scenes;

public sealed partial class SceneObject
{
    private List<Collider>? liveColliders;

    // Set for good once the object or a descendant has had a body or a collider; others move at no cost to physics.
    private bool holdsPhysics;
    private bool isPhysicsStale;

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
            RefreshPhysics();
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

    private void RefreshPhysics()
    {
        isPhysicsStale = false;
        if (!IsActive)
            return;
        var ridersStayPut = LiveBody?.Deck?.Follow() == true;
        if (liveColliders is not null)
            foreach (var collider in liveColliders)
                collider.Refresh();
        if (ridersStayPut)
            return;
        foreach (var child in children)
            if (child.holdsPhysics)
                child.RefreshPhysics();
    }
}
