namespace Tidewright.Game.Framework;

/// <summary>A straight line between two objects, shown while its end is there.</summary>
public sealed class Line : Component
{
    public SceneObject? start;
    public SceneObject? end;

    private LineRenderer line = null!;

    protected override void OnCreate() => line = Require<LineRenderer>();

    protected override void OnFrame()
    {
        line.Enabled = end.Exists();
        if (end.Exists())
            line.SetEnds((start.OrNull() ?? SceneObject).Position, end.Position);
    }
}
