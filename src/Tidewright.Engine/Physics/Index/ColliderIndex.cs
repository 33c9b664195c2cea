namespace Tidewright.Engine.Physics;

/// <summary>Every live collider by place. Changes are only noted as they happen, and worked in when someone looks.</summary>
internal static class ColliderIndex
{
    [PerRun]
    public static readonly ColliderGrid World = new(carrier: null);

    [PerRun]
    private static readonly List<ColliderGrid> Decks = [];

    [PerRun]
    private static readonly List<SceneObject> Changed = [];

    [PerRun]
    private static readonly List<Collider> Found = [];

    /// <summary>Counts every placing and removal of a collider, and every change of which layers meet.</summary>
    public static long Changes;

    /// <summary>The <see cref="Changes"/> count as of the last change of which layers meet.</summary>
    public static long RulesChanged { get; private set; }

    public static void NoteRulesChange() => RulesChanged = ++Changes;

    public static ColliderGrid AddDeck(SceneObject carrier)
    {
        Decks.Add(new ColliderGrid(carrier));
        return Decks[^1];
    }

    public static void RemoveDeck(ColliderGrid deck) => Decks.Remove(deck);

    public static void NoteChange(SceneObject changed) => Changed.Add(changed);

    public static void Sync()
    {
        foreach (var changed in Changed)
            changed.RefreshPhysicsIfStale();
        Changed.Clear();
    }

    /// <summary>The colliders whose bounds reach into an area, as of the last <see cref="Sync"/>. The list is reused.</summary>
    public static List<Collider> Near(Rect area)
    {
        Found.Clear();
        var collecting = new Collecting(Found);
        VisitNear(area, LayerMask.All, ref collecting);
        return Found;
    }

    /// <summary>
    /// Shows a visitor what <see cref="Near"/> would list of some layers, but for what lies in the skipped grid.
    /// </summary>
    public static void VisitNear<T>(Rect area, LayerMask layers, ref T visitor, ColliderGrid? skipped = null)
        where T : struct, IColliderVisitor
    {
        if (World != skipped)
            World.Gather(area, layers, ref visitor);
        foreach (var deck in Decks)
            if (deck != skipped)
                deck.Gather(area, layers, ref visitor);
    }

    private readonly struct Collecting(List<Collider> found) : IColliderVisitor
    {
        public void Visit(Collider collider) => found.Add(collider);
    }
}
