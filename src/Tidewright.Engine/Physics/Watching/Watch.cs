using System.Runtime.InteropServices;

namespace Tidewright.Engine.Physics;

/// <summary>What one listening component is in touch with. Comparing that from step to step gives enter, stay and exit.</summary>
internal abstract class Watch(Component listener)
{
    [PerRun]
    private static readonly List<Contact> Found = [];

    [PerRun]
    private static readonly List<Contact> Entering = [];

    [PerRun]
    private static readonly Stack<List<Watch>> SpareWatcherLists = [];

    [PerRun]
    private static readonly Stack<List<Collider>> SpareLeaverLists = [];

    // A collider's mark says that this update has found it; one more, that it was already inside.
    private static long foundMark;

    [PerRun]
    private static readonly List<int> Places = [];

    private readonly List<Collider> inside = [];

    // Those inside that were switched off since the last look or drop; some may be on again, or gone already.
    private readonly List<Collider> switchedOff = [];
    private long steps;

    // The change count as of the search whose findings are all inside and nothing else; -1 when there is none.
    private long searchedAt = -1;
    private bool isSpoiled;

    protected enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public Component Listener => listener;
    public bool IsListed { get; set; }

    /// <summary>Something inside it, or its listener, has been switched off since it last dropped its leavers.</summary>
    public bool IsOwed { get; set; }
    public bool IsEmpty => inside.Count == 0;

    /// <summary>
    /// The <see cref="ColliderIndex.Changes"/> count of the last search, if what is inside is exactly what it found;
    /// otherwise -1.
    /// </summary>
    protected long LastSearch => searchedAt;

    private bool HearsNews => listener.IsLive && !listener.SceneObject.IsDoomed;

    public void Update()
    {
        if (listener is { IsLive: true, HasStarted: true } && !IsTimeToLook())
            return;
        Found.Clear();
        foundMark += 2;
        // This look drops every one that is off; those switched off by its hooks are noted afresh.
        switchedOff.Clear();
        var searched = -1L;
        if (listener is { IsLive: true, HasStarted: true })
        {
            ColliderIndex.Sync();
            searched = ColliderIndex.Changes;
            Search();
        }
        (searchedAt, isSpoiled) = (-1, false);
        var (kept, unlooked, leaving) = (0, 0, SpareLeaverLists.TryPop(out var spare) ? spare : []);
        for (var i = 0; i < inside.Count; i++)
        {
            var other = inside[i];
            if (other.WatchMark == foundMark)
                other.WatchMark++;
            else if (searched >= 0 && IsKeptUnlooked(other))
                unlooked++;
            else
            {
                leaving.Add(other);
                continue;
            }
            Keep(other, ref kept, i);
        }
        Drop(kept, leaving);
        if ((Found.Count > 0 || unlooked > 0) && HearsNews)
            SendStaysAndEnters(unlooked > 0);
        else if (Found.Count > 0 || unlooked > 0)
            isSpoiled = true;
        // Hooks may have dropped leavers meanwhile.
        if (!isSpoiled)
            searchedAt = searched;
    }

    public void DropLeavers()
    {
        if (listener.IsLive)
        {
            DropSwitchedOff();
            return;
        }
        var (kept, leaving) = (0, SpareLeaverLists.TryPop(out var spare) ? spare : []);
        leaving.AddRange(inside);
        switchedOff.Clear();
        // Those that went out of play went out of the index too; a listener out of play has to look anew.
        if (leaving.Count > 0)
            (searchedAt, isSpoiled) = (-1, true);
        Drop(kept, leaving);
    }

    /// <summary>Notes that one of those inside has been switched off, for <see cref="DropLeavers"/>.</summary>
    public void NoteSwitchedOff(Collider other) => switchedOff.Add(other);

    // A tower's range holds hundreds of decks, and a raider who dies in it should not make it look at each of them:
    // only those noted as switched off are sought, and the rest keep their order.
    private void DropSwitchedOff()
    {
        var places = Places;
        places.Clear();
        var all = CollectionsMarshal.AsSpan(inside);
        foreach (var other in switchedOff)
            if (!other.IsLive && IndexIn(all, other) is >= 0 and var at)
                places.Add(at);
        switchedOff.Clear();
        if (places.Count == 0)
            return;
        places.Sort();
        var (kept, leaving) = (places[0], SpareLeaverLists.TryPop(out var spare) ? spare : []);
        for (int i = places[0], next = 0; i < all.Length; i++)
        {
            if (next < places.Count && places[next] == i)
            {
                leaving.Add(all[i]);
                // One switched off, on again and off again is noted twice.
                while (next < places.Count && places[next] == i)
                    next++;
            }
            else
                all[kept++] = all[i];
        }
        Drop(kept, leaving);
    }

    private static int IndexIn(ReadOnlySpan<Collider> all, Collider other)
    {
        for (var i = 0; i < all.Length; i++)
            if (ReferenceEquals(all[i], other))
                return i;
        return -1;
    }

    /// <summary>Whether the listener wants to hear of each further step of a touch.</summary>
    protected virtual bool HearsStays => true;

    /// <summary>
    /// Calls <see cref="Report"/> for everything that is in touch now, but for what <see cref="IsKeptUnlooked"/> keeps.
    /// </summary>
    protected abstract void Search();

    /// <summary>Whether one that was inside is still in touch, as the last search knew without looking at it again.</summary>
    protected virtual bool IsKeptUnlooked(Collider other) => false;

    protected abstract void Call(Phase phase, in Contact contact);

    protected static void Report(in Contact contact)
    {
        if (contact.Other.WatchMark == foundMark)
            return;
        contact.Other.WatchMark = foundMark;
        Found.Add(contact);
    }

    // The first look is at once; later ones are spread over the steps by the listeners' ages.
    private bool IsTimeToLook() => steps++ == 0 || (steps + listener.Serial) % listener.StepsBetweenLooks == 0;

    private void SendStaysAndEnters(bool keptUnlooked)
    {
        Entering.Clear();
        var hearsStays = HearsStays;
        foreach (var contact in Found)
        {
            if (contact.Other.WatchMark == foundMark)
                Entering.Add(contact);
            else if (hearsStays && listener.IsLive && contact.Other.IsLive)
                Send(Phase.Stay, contact);
        }
        // Only a listener deaf to stays keeps some unlooked, but an exit hook may have made it listen. Those come after
        // what was found, in the order in which they came.
        if (hearsStays && keptUnlooked)
            SendUnlookedStays();
        Entering.Sort(static (a, b) => Colliders.ByAge(a.Other, b.Other));
        foreach (var contact in Entering)
        {
            if (!HearsNews || !contact.Other.IsLive)
            {
                isSpoiled = true;
                continue;
            }
            inside.Add(contact.Other);
            (contact.Other.Watchers ??= SpareWatcherLists.TryPop(out var spare) ? spare : []).Add(this);
            Send(Phase.Enter, contact);
        }
    }

    // Only those kept are inside yet, and only those found again carry the mark of being inside already.
    private void SendUnlookedStays()
    {
        for (var i = 0; i < inside.Count; i++)
            if (inside[i] is var other && other.WatchMark != foundMark + 1 && listener.IsLive && other.IsLive)
                Send(Phase.Stay, new Contact { Other = other });
    }

    // Most stay where they are, and writing them back would cost a type check each.
    private void Keep(Collider other, ref int kept, int at)
    {
        if (kept != at)
            inside[kept] = other;
        kept++;
    }

    /// <summary>
    /// Keeps the first <paramref name="kept"/> of those inside and tells of the others' exits, in the order in which they
    /// came. Taking them out one at a time would shift a tower's hundreds of decks once for each, when it is switched off.
    /// </summary>
    private void Drop(int kept, List<Collider> leaving)
    {
        // Out of the list before any exit is told, since an exit hook may switch off more and so drop this watch's leavers.
        inside.RemoveRange(kept, inside.Count - kept);
        foreach (var other in leaving)
        {
            var watchers = other.Watchers!;
            // Their order means nothing, and a hull's list runs to hundreds.
            var at = watchers.LastIndexOf(this);
            watchers[at] = watchers[^1];
            watchers.RemoveAt(watchers.Count - 1);
            if (watchers.Count == 0)
            {
                // A raid's arrows pass through dozens of watches each, and would otherwise leave a list apiece behind.
                other.Watchers = null;
                SpareWatcherLists.Push(watchers);
            }
            if (!Stage.IsUnloading)
                Send(Phase.Exit, new Contact { Other = other });
        }
        leaving.Clear();
        SpareLeaverLists.Push(leaving);
    }

    private void Send(Phase phase, in Contact contact)
    {
        try
        {
            Call(phase, contact);
        }
        catch (Exception error)
        {
            DevLog.Exception(error);
        }
    }
}
