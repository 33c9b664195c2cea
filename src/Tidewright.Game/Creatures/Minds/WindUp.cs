namespace Tidewright.Game.Creatures;

/// <summary>Rears back for a moment, so that the player sees the attack coming.</summary>
public sealed class WindUp : EnemyAction
{
    /// <summary>The animator's switch for the pose.</summary>
    public const string Pose = "isWindUp";

    public const float UsualSeconds = 0.5f;

    public float seconds = UsualSeconds;

    protected override void OnBegin() => SceneObject.Get<Animator>()?.SetBool(Pose, true);

    protected override NodeStatus OnUpdate() => Elapsed < seconds ? NodeStatus.Running : NodeStatus.Success;

    protected override void OnEnd() => SceneObject.Get<Animator>()?.SetBool(Pose, false);
}
