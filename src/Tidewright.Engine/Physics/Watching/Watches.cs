namespace Tidewright.Engine.Physics;

/// <summary>The components that listen for contacts or overlaps. Pairs that nobody listens to are never looked for.</summary>
internal static class Watches
{
    [PerRun]
    private static readonly List<Watch> All = [];

    [PerRun]
    private static bool areExitsOwed;

    public static void Add(Watch watch)
    {
        if (!watch.IsListed)
            All.Add(watch);
        watch.IsListed = true;
    }

    /// <summary>One side of a pair was switched off. Its exit waits, since the caller may be walking a list that the exit changes.</summary>
    public static void NoteLeaver() => areExitsOwed = true;

    public static void SendOwedExits()
    {
        if (!areExitsOwed)
            return;
        areExitsOwed = false;
        for (var i = 0; i < All.Count; i++)
            All[i].DropLeavers();
    }

    public static void Update()
    {
        for (var i = 0; i < All.Count; i++)
            All[i].Update();
        All.RemoveAll(static watch => !(watch.IsListed = watch.Listener.IsLive || !watch.IsEmpty));
    }
}
