namespace Tidewright.Engine.Physics;

/// <summary>
/// Serves a component's overlap hooks from the collider index. A listener without a stay hook of its own hears of no
/// stays, which spares the calls and lets a still one look only at what has changed.
/// </summary>
internal sealed class OverlapWatch(Component listener, bool hasStayHook) : Watch(listener)
{
    protected override bool HearsStays => hasStayHook && Listener.HearsOverlapStays;

    // The sole collider of the last search.
    private Collider? searchedWith;

    // The grid that the last search left to its log, and the change count that the log was read from.
    private ColliderGrid? stillGrid;
    private long stillSince;

    protected override void Search()
    {
        var owns = Listener.SceneObject.LiveColliders;
        var since = StillSince(owns);
        (stillGrid, stillSince) = (since >= 0 ? owns[0].Grid : null, since);
        searchedWith = owns.Count == 1 ? owns[0] : null;
        foreach (var own in owns)
        {
            var (grid, origin) = (own.Grid!, own.Grid!.Origin);
            var (area, layers) = (own.Shape.Moved(origin).Bounds, LayerMatrix.SeenBy(own));
            var considering = new Considering(own);
            ColliderIndex.VisitNear(area, layers, ref considering, skipped: since >= 0 ? grid : null);
            // In its own grid, only what has changed since needs a look; the rest is where it was, and still in touch.
            if (since >= 0)
                grid.VisitChanged(since, area, layers, ref considering);
        }
    }

    // A tower's range holds hundreds of decks that stand still with it, and reporting each of them again would cost more
    // than the rest of its look.
    protected override bool IsKeptUnlooked(Collider other) =>
        stillGrid is not null && other.Grid == stillGrid && other.Entry.Changed <= stillSince;

    private readonly struct Considering(Collider own) : IColliderVisitor
    {
        public void Visit(Collider other) => Consider(own, other);
    }

    // The index has only shown those of the layers that it sees.
    private static void Consider(Collider own, Collider other)
    {
        if (other == own || !(own.IsTrigger || other.IsTrigger))
            return;
        if (own.Overlaps(other, own.Grid!.Origin - other.Grid!.Origin) && !own.IsKinOf(other))
            Report(new Contact { Other = other });
    }

    /// <summary>
    /// The change count since which nothing about the sole collider, nor which layers meet, has changed, and which its
    /// grid's log still reaches back to; -1 if it must look everywhere. Those that hear stays are told of them in the
    /// order found, and always look everywhere.
    /// </summary>
    private long StillSince(List<Collider> owns) =>
        LastSearch >= 0
        && !HearsStays
        && owns.Count == 1
        && owns[0] == searchedWith
        && owns[0].Entry.Changed <= LastSearch
        && ColliderIndex.RulesChanged <= LastSearch
        && owns[0].Grid!.LogFloor <= LastSearch
            ? LastSearch
            : -1;

    protected override void Call(Phase phase, in Contact contact)
    {
        if (phase == Phase.Enter)
            Listener.OnOverlapEnter(contact.Other);
        else if (phase == Phase.Stay)
            Listener.OnOverlapStay(contact.Other);
        else
            Listener.OnOverlapExit(contact.Other);
    }
}
