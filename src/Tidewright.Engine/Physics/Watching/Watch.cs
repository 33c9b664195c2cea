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

    // A collider's mark says that this update has found it; one more, that it was already inside.
    private static long foundMark;

    private readonly List<Collider> inside = [];
    private long steps;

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

    private bool HearsNews => listener.IsLive && !listener.SceneObject.IsDoomed;

    public void Update()
    {
        if (listener is { IsLive: true, HasStarted: true } && !IsTimeToLook())
            return;
        Found.Clear();
        foundMark += 2;
        if (listener is { IsLive: true, HasStarted: true })
        {
            ColliderIndex.Sync();
            Search();
        }
        for (var i = 0; i < inside.Count; i++)
        {
            if (inside[i].WatchMark == foundMark)
                inside[i].WatchMark++;
            else
                Drop(i--);
        }
        if (Found.Count > 0 && HearsNews)
            SendStaysAndEnters();
    }

    public void DropLeavers()
    {
        for (var i = 0; i < inside.Count; i++)
            if (!listener.IsLive || !inside[i].IsLive)
                Drop(i--);
    }

    /// <summary>Calls <see cref="Report"/> for everything that is in touch now.</summary>
    protected abstract void Search();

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

    private void SendStaysAndEnters()
    {
        Entering.Clear();
        foreach (var contact in Found)
        {
            if (contact.Other.WatchMark == foundMark)
                Entering.Add(contact);
            else if (listener.IsLive && contact.Other.IsLive)
                Send(Phase.Stay, contact);
        }
        Entering.Sort(static (a, b) => Colliders.ByAge(a.Other, b.Other));
        foreach (var contact in Entering)
        {
            if (!HearsNews || !contact.Other.IsLive)
                continue;
            inside.Add(contact.Other);
            (contact.Other.Watchers ??= SpareWatcherLists.TryPop(out var spare) ? spare : []).Add(this);
            Send(Phase.Enter, contact);
        }
    }

    private void Drop(int index)
    {
        var other = inside[index];
        inside.RemoveAt(index);
        var watchers = other.Watchers!;
        watchers.Remove(this);
        if (watchers.Count == 0)
        {
            // A raid's arrows pass through dozens of watches each, and would otherwise leave a list apiece behind.
            other.Watchers = null;
            SpareWatcherLists.Push(watchers);
        }
        if (!Stage.IsUnloading)
            Send(Phase.Exit, new Contact { Other = other });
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
