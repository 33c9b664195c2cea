namespace Tidewright.Game.World;

/// <summary>The water's hold on a floating body, which grows with its speed.</summary>
public sealed class SeaDrag : Component
{
    public float dragRate = 1;

    /// <summary>The drag at no speed. Without any, a body creeps on for ever.</summary>
    public float restDrag;

    private Body body = null!;

    protected override void OnCreate() => body = Require<Body>();

    protected override void OnFrame() => body.Drag = restDrag + body.Velocity.Length() * dragRate;
}
