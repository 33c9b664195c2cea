namespace Tidewright.Game.Constructions;

/// <summary>Joins every pipe end of the ship, and draws a pipe to each. A hub built while another stands does nothing, ever.</summary>
public sealed class PipelineHub : Construction
{
    public SceneObject startPoint = null!;
    public Template line = null!;

    /// <summary>Each pipe end, with its drawn line.</summary>
    public Dictionary<ConPipe, SceneObject> Nodes { get; } = [];

    /// <summary>A line runs the way that its water flows.</summary>
    public void OnAddLine(ConPipe pipe)
    {
        if (Nodes.ContainsKey(pipe))
            return;
        var drawn = Nodes[pipe] = line.Instantiate(SceneObject);
        var curve = drawn.Require<CurveRenderer>();
        (curve.startPoint, curve.endPoint) = pipe.isInNode
            ? (startPoint, pipe.SceneObject)
            : (pipe.SceneObject, startPoint);
        drawn.Require<PipeLine>().conPipe = pipe;
    }

    public void OnRemoveLine(ConPipe pipe)
    {
        if (Nodes.Remove(pipe, out var drawn))
            drawn.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (PipelineManager.Instance.hub is not { IsGone: false })
            PipelineManager.Instance.hub = this;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        var network = PipelineManager.Instance;
        // Every pipe end that has started, not only the deck's: a pump in the sea built before the hub would otherwise
        // move water with no pipe drawn to it.
        if (network.hub == this)
            foreach (var pipe in network.OutNodes.Concat(network.InNodes))
                OnAddLine(pipe);
    }
}
