namespace Tidewright.Engine.Physics;

/// <summary>The components that listen for contacts or overlaps. Pairs that nobody listens to are never looked for.</summary>
internal static class Watches
{
    [PerRun]
    private static readonly List<Watch> All = [];

    [PerRun]
    private static int owed;

    public static void Add(Watch watch)
    {
        if (!watch.IsListed)
            All.Add(watch);
        watch.IsListed = true;
    }

    /// <summary>
    /// One side of a pair in this watch was switched off. Its exit waits, since the caller may be walking a list that the
    /// exit changes.
    /// </summary>
    public static void NoteLeaver(Watch watch)
    {
        if (watch.IsOwed)
            return;
        watch.IsOwed = true;
        owed++;
    }

    // Only the watches that held a leaver are walked: a tower's holds hundreds of decks, and a raid's dead come by the dozen.
    public static void SendOwedExits()
    {
        for (var i = 0; i < All.Count && owed > 0; i++)
        {
            if (!All[i].IsOwed)
                continue;
            (All[i].IsOwed, owed) = (false, owed - 1);
            All[i].DropLeavers();
        }
    }

    private static bool Forget(Watch watch)
    {
        if (watch.IsOwed)
            (watch.IsOwed, owed) = (false, owed - 1);
        return true;
    }

    public static void Update()
    {
        for (var i = 0; i < All.Count; i++)
            All[i].Update();
        All.RemoveAll(static watch => !(watch.IsListed = watch.Listener.IsLive || !watch.IsEmpty) && Forget(watch));
    }
}
