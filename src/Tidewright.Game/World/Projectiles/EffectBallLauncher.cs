namespace Tidewright.Game.World;

/// <summary>Sends glowing balls of its colour at targets.</summary>
public sealed class EffectBallLauncher : Component
{
    /// <summary>Another ball than the usual one.</summary>
    public Template? effectBall;
    public Color color = Color.White;

    /// <summary>Where the balls start, if not at this object.</summary>
    public SceneObject? startPoint;

    public void OnLaunch(SceneObject target, out EffectBall ball)
    {
        ball = (effectBall ?? Template.Named("effect-ball"))
            .Instantiate((startPoint ?? SceneObject).Position)
            .Require<EffectBall>();
        ball.Init(color, target);
    }
}
