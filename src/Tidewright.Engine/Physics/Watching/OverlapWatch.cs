namespace Tidewright.Engine.Physics;

/// <summary>Serves a component's overlap hooks from the collider index.</summary>
internal sealed class OverlapWatch(Component listener) : Watch(listener)
{
    protected override bool HearsStays => Listener.HearsOverlapStays;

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
            foreach (var other in ColliderIndex.Near(own.Shape.Moved(origin).Bounds, grid, since))
            {
                if (other == own || !(own.IsTrigger || other.IsTrigger) || !LayerMatrix.Sees(own, other))
                    continue;
                if (own.Overlaps(other, origin - other.Grid!.Origin) && !own.IsKinOf(other))
                    Report(new Contact { Other = other });
            }
            // What shares its grid and has not changed since is where it was, and so still in touch.
            if (since >= 0)
                foreach (var other in Inside)
                    if (other.Grid == grid && other.IsLive && other.Entry.Changed <= since)
                        Report(new Contact { Other = other });
        }
    }

    /// <summary>
    /// The change count since which nothing about the sole collider, nor which layers meet, has changed, so that only
    /// the changed buckets of its grid need a look; -1 if it must look everywhere. Those that hear stays are told of
    /// them in the order found, and always look everywhere.
    /// </summary>
    private long StillSince(List<Collider> owns) =>
        LastSearch >= 0
        && !HearsStays
        && owns.Count == 1
        && owns[0] == searchedWith
        && owns[0].Entry.Changed <= LastSearch
        && ColliderIndex.RulesChanged <= LastSearch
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
