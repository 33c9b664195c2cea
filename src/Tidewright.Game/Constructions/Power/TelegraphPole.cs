/*
 * Sets IsConnect on power nodes, without which ElectricManager neither draws from nor feeds them.
 * The registered pole wires the nodes it finds before its first frame; later ones come and go
 * through AddElectric and RemoveElectric. Nodes records what to undo when the pole is destroyed.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Wires every powered construction of its ship. A pole built while another stands does nothing, ever.</summary>
public sealed class TelegraphPole : Construction
{
    public SceneObject startPoint = null!;
    public Template line = null!;

    /// <summary>Each wired node, with its wire.</summary>
    public Dictionary<Electric, SceneObject> Nodes { get; } = [];

    public void OnAddLine(Electric electric)
    {
        if (
            Nodes.ContainsKey(electric)
            || (electric.isMagnet && ElectricManager.Instance.ElectromagneticCoreTower is null)
        )
            return;
        var wire = Nodes[electric] = line.Instantiate(SceneObject);
        var curve = wire.Require<CurveRenderer>();
        (curve.startPoint, curve.endPoint) = (startPoint, electric.SceneObject);
        // A magnet node's wire is hidden, yet the node still counts as connected.
        wire.IsActiveSelf = !electric.isMagnet;
        electric.IsConnect = true;
    }

    public void OnRemoveLine(Electric electric)
    {
        // RemoveElectric may repeat for one node; the second call finds no entry.
        if (!Nodes.Remove(electric, out var wire))
            return;
        wire.Destroy();
        electric.IsConnect = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ElectricManager.Instance.TelegraphPole is { SceneObject.IsDoomed: false })
            return;
        // A doomed pole lets go now, or its later OnDestroyed would clear IsConnect on nodes that
        // this one has wired.
        ElectricManager.Instance.TelegraphPole?.Unwire();
        ElectricManager.Instance.TelegraphPole = this;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        if (ElectricManager.Instance.TelegraphPole != this)
            return;
        foreach (var node in Shiper.ShipComponents.Concat(Shiper.OtherComponents).OfType<Electric>())
            OnAddLine(node);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Unwire();
    }

    private void Unwire()
    {
        // Loops over a copy, since OnRemoveLine takes entries out of Nodes.
        foreach (var node in Nodes.Keys.ToList())
            OnRemoveLine(node);
    }
}
