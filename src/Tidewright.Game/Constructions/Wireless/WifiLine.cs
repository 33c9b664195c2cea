namespace Tidewright.Game.Constructions;

/// <summary>The dashes that run from the core tower to a wireless node.</summary>
public sealed class WifiLine : Component
{
    public SceneObject? start;
    public SceneObject? worldEnd;

    /// <summary>Cells a second.</summary>
    public float offsetSpeed;

    private LineRenderer line = null!;

    protected override void OnCreate() => line = Require<LineRenderer>();

    protected override void OnFrame()
    {
        line.Enabled = worldEnd.Exists();
        if (!start.Exists() || !worldEnd.Exists())
            return;
        line.SetEnds(SceneObject.ToLocal(start.Position), SceneObject.ToLocal(worldEnd.Position));
        line.dashOffset += Time.Delta * offsetSpeed;
    }
}
