namespace Tidewright.Game.World;

/// <summary>Sends glowing balls of its colour at targets.</summary>
public sealed class EffectBallLauncher : Component
{
    /// <summary>Another ball than the usual one.</summary>
    public Template? effectBall;
    public Color color = Color.White;

    /// <summary>The balls start at <see cref="startPoint"/> rather than at this object.</summary>
    public bool isStartPoint;
    public SceneObject? startPoint;

    public void OnLaunch(SceneObject target, out EffectBall ball)
    {
        var start = isStartPoint && startPoint.Exists() ? startPoint : SceneObject;
        ball = (effectBall ?? Template.Named("effect-ball")).Instantiate(start.Position).Require<EffectBall>();
        ball.Init(color, target);
    }
}
