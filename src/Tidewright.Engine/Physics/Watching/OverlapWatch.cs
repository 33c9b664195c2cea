namespace Tidewright.Engine.Physics;

/// <summary>
/// Serves a component's overlap hooks from the collider index. A listener without a stay hook of its own hears of no
/// stays, which spares the calls and lets a still one look only at what has changed.
/// </summary>
internal sealed class OverlapWatch(Component listener, bool hasStayHook) : Watch(listener)
{
    protected override bool HearsStays => hasStayHook && Listener.HearsOverlapStays;

    [PerRun]
    private static readonly List<Collider> Changed = [];

    // The sole collider of the last search.
    private Collider? searchedWith;

    protected override void Search()
    {
        var owns = Listener.SceneObject.LiveColliders;
        var since = StillSince(owns);
        searchedWith = owns.Count == 1 ? owns[0] : null;
        foreach (var own in owns)
        {
            var (grid, origin) = (own.Grid!, own.Grid!.Origin);
            var area = own.Shape.Moved(origin).Bounds;
            foreach (var other in ColliderIndex.Near(area, skipped: since >= 0 ? grid : null))
                Consider(own, other);
            if (since < 0)
                continue;
            // In its own grid, only what has changed since needs a look; the rest is where it was, and still in touch. What
            // is out of play has no grid.
            Changed.Clear();
            grid.GatherChanged(since, Changed);
            foreach (var other in Changed)
                if (other.Grid == grid && grid.Reaches(other, area))
                    Consider(own, other);
            foreach (var other in Inside)
                if (other.Grid == grid && other.Entry.Changed <= since)
                    Report(new Contact { Other = other });
        }
    }

    private static void Consider(Collider own, Collider other)
    {
        if (other == own || !(own.IsTrigger || other.IsTrigger) || !LayerMatrix.Sees(own, other))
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
