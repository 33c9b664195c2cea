namespace Tidewright.Game.Constructions;

/// <summary>The hub without which no wireless node joins the network. One built while another stands only draws power.</summary>
public sealed class ElectromagneticCoreTower : PowerConsumer
{
    public SceneObject startPoint = null!;
    public Template line = null!;

    /// <summary>Each wireless node, with its dashed link.</summary>
    public Dictionary<Electric, SceneObject> Nodes { get; } = [];

    private static ElectricManager Network => ElectricManager.Instance;

    public void OnAddDashLine(Electric electric)
    {
        if (!electric.isMagnet || Nodes.ContainsKey(electric))
            return;
        var link = (Nodes[electric] = line.Instantiate(SceneObject)).Require<WifiLine>();
        (link.start, link.worldEnd) = (startPoint, electric.SceneObject);
    }

    public void OnRemoveDashLine(Electric electric)
    {
        if (Nodes.Remove(electric, out var link))
            link.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Network.ElectromagneticCoreTower is { IsGone: false })
            return;
        Network.ElectromagneticCoreTower = this;
        Network.NodeAdded += OnAddDashLine;
        Network.NodeRemoved += OnRemoveDashLine;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        // Without a pole nothing can be wired, so no link is drawn that would promise power.
        if (Network.ElectromagneticCoreTower != this || Network.TelegraphPole is not { IsGone: false } pole)
            return;
        // The deck's nodes too: a coil inductor built aboard before the hub would otherwise stay off the network until
        // it was built again.
        foreach (var node in Shiper.OtherComponents.Concat(Shiper.ShipComponents).OfType<Electric>())
        {
            pole.OnAddLine(node);
            OnAddDashLine(node);
        }
    }

    // Its links go with it as its children; it stops listening, so that a hub that is gone draws no more.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Stage.IsUnloading)
            return;
        Network.NodeAdded -= OnAddDashLine;
        Network.NodeRemoved -= OnRemoveDashLine;
    }
}
