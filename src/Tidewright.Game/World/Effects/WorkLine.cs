namespace Tidewright.Game.World;

/// <summary>A jittering beam from a tool to what it works on. Setting its end shows it.</summary>
public sealed class WorkLine : Component
{
    public int count = 8;

    /// <summary>Seconds between redraws.</summary>
    public float timer = 0.05f;

    /// <summary>The least and the most by which a point strays on each axis.</summary>
    public Vector2 shakeRange;

    /// <summary>Where it starts, if not at its own object.</summary>
    public SceneObject? start;
    public SceneObject? end;
    public SceneObject? spark;

    private LineRenderer line = null!;

    /// <summary>Whether it is in the middle of <see cref="WorkOn"/>.</summary>
    public bool IsBusy { get; private set; }

    private float Jitter => Chance.Decor.Range(shakeRange.X, shakeRange.Y);

    /// <summary>Plays on a target for a while, then makes a call, by when the target may be gone.</summary>
    public void WorkOn(Entity target, float seconds, Action finish)
    {
        (end, IsBusy) = (target.SceneObject, true);
        After(
            seconds,
            () =>
            {
                (end, IsBusy) = (null, false);
                finish();
            }
        );
    }

    protected override void OnCreate()
    {
        line = Require<LineRenderer>();
        Every(timer, UpdateLine);
    }

    private void UpdateLine()
    {
        line.Enabled = end.Exists();
        spark?.IsActiveSelf = line.Enabled;
        if (!end.Exists())
            return;
        // In its own space, so that it sails along with the ship between redraws.
        var from = SceneObject.ToLocal((start ?? SceneObject).Position);
        var step = (SceneObject.ToLocal(end.Position) - from) / count;
        line.points.Clear();
        for (var i = 0; i < count; i++)
            line.points.Add(from + step * i + new Vector2(Jitter, Jitter));
        spark?.Position = end.Position;
    }
}
