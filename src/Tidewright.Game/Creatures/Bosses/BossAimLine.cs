namespace Tidewright.Game.Creatures;

/// <summary>The running dashes by which a boss that winds up an aimed attack shows where it will go.</summary>
public sealed class BossAimLine : Component
{
    private const float DashesPerSecond = 3;

    /// <summary>It points at the sailor whom the boss has picked, and not at the ship.</summary>
    public bool isAtTarget;

    private LineRenderer Line => field ??= Require<LineRenderer>();
    private BehaviourTree Tree => field ??= GetInParents<BehaviourTree>()!;

    protected override void OnFrame()
    {
        Line.SetEnds(Position, ((isAtTarget ? Tree.Target : null) ?? MainShip.Self.SceneObject).Position);
        Line.dashOffset += DashesPerSecond * Time.Delta;
    }
}
