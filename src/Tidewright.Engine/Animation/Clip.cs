namespace Tidewright.Engine.Animation;

/// <summary>
/// A stretch of keyframes and events: an entry of <c>clips:</c>. All its times are shares of its length, so a clip that
/// inherits another and changes <c>seconds</c> keeps the shape.
/// <code>
/// - key: chop
///   seconds: 0.8
///   loops: true
///   turn: [-5, 10, -5]                          # a list is spread evenly; also offset, scale, tint, picture, active
///   offset: { 0: [0, 0], 0.7: [0.2, 0] }        # a map gives the shares
///   fields: { PointLight.intensity: [1, 0] }    # any component's field or property; it keeps its last value
///   children: { Axe: { turn: [0, -70, 0] } }    # the same tracks for a child
///   calls: { 0.5: OnHit, 1: SwitchAttack 2 }    # methods of the object's components, or of its ancestors'
/// </code>
/// </summary>
public sealed class Clip
{
    private static readonly string[] OwnFields = ["seconds", "loops", "linear", "calls", "children"];

    private Clip(ContentNode node, IEnumerable<string> ignoring)
    {
        Source = node;
        Seconds = node["seconds"]?.Float ?? 1;
        if (Seconds <= 0)
            throw node.Error("a clip must last some seconds");
        Loops = node["loops"]?.Bool ?? false;
        IsLinear = node["linear"]?.Bool ?? false;
        Parts =
        [
            ClipPart.Read("", node, OwnFields.Concat(ignoring)),
            .. TemplateSource.Present(node["children"]).Select(child => ClipPart.Read(child.Key, child.Value, [])),
        ];
        Calls =
        [
            .. TemplateSource
                .Present(node["calls"])
                .SelectMany(pair => pair.Value.OneOrMany.Select(call => ClipCall.Read(ShareOf(pair), call)))
                .OrderBy(call => call.At),
        ];
    }

    public float Seconds { get; }
    public bool Loops { get; }

    internal static ContentShelf<Clip> Shelf { get; } = new("clips", entry => Read(entry));
    internal ContentNode Source { get; }

    /// <summary>Whether values run evenly from key to key, as a wheel's turn does, and do not ease.</summary>
    internal bool IsLinear { get; }
    internal ClipPart[] Parts { get; }
    internal ClipCall[] Calls { get; }

    public static Clip? Find(string key) => Shelf.Find(key);

    internal static Clip Read(ContentNode node, params IEnumerable<string> ignoring) => new(node, ignoring);

    internal static float ShareOf(KeyValuePair<string, ContentNode> key) =>
        key.Value.WithText(key.Key).Float is >= 0 and <= 1 and var share
            ? share
            : throw key.Value.Error("a clip's times are shares of its length, from 0 to 1");
}
