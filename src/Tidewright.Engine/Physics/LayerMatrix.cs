namespace Tidewright.Engine.Physics;

/// <summary>Which object layers meet. All of them do until the game, as it starts, says otherwise. Queries ignore it.</summary>
public static class LayerMatrix
{
    [PerRun]
    private static readonly Pairs Passing = new();

    [PerRun]
    private static readonly Pairs Unseen = new();

    /// <summary>Solids of these two layers pass through each other; triggers still see across them.</summary>
    public static void LetPass(int layer, int otherLayer)
    {
        Passing.Add(layer, otherLayer);
        ColliderIndex.NoteRulesChange();
    }

    /// <summary>Nothing of these two layers meets, triggers included.</summary>
    public static void Separate(int layer, int otherLayer)
    {
        Unseen.Add(layer, otherLayer);
        LetPass(layer, otherLayer);
    }

    internal static bool Blocks(Collider a, Collider b) => !Passing.Has(a.SceneObject.Layer, b.SceneObject.Layer);

    /// <summary>The layers whose colliders a collider's object sees.</summary>
    internal static LayerMask SeenBy(Collider collider) => new(~Unseen.Row(collider.SceneObject.Layer));

    private sealed class Pairs
    {
        private const int LayerCount = 32;

        private readonly uint[] rows = new uint[LayerCount];

        public void Add(int a, int b)
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }

        public bool Has(int a, int b) => (rows[a] & (1u << b)) != 0;

        public uint Row(int a) => rows[a];

        public void Clear() => Array.Clear(rows);
    }
}

/// <summary>A set of object layers.</summary>
internal readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}
