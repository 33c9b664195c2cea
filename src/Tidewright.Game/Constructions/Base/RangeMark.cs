namespace Tidewright.Game.Constructions;

/// <summary>A construction's reach, given once: its sensors, its lights and the disc shown on selection all take it.</summary>
public sealed class RangeMark : Component
{
    /// <summary>A light fades toward its rim, so it must be drawn wider to look as wide as it reaches.</summary>
    private const float LightSpill = 1.7f;

    public SceneObject? mark;
    public RangeCheck? sensor;

    /// <summary>In cells; 0 leaves every part as its template has it.</summary>
    public float radius;

    protected override void OnCreate()
    {
        if (radius <= 0)
            return;
        mark?.Get<DiscRenderer>()?.radius = radius;
        foreach (var check in SceneObject.GetAllInChildren<RangeCheck>())
            check.Get<CircleCollider>()?.Radius = radius;
        foreach (var light in SceneObject.GetAllInChildren<PointLight>())
            light.radius = radius * LightSpill;
    }
}
