namespace Tidewright.Game.Creatures;

/// <summary>A pirate boat that grapples the ship, hauls it in and shoots at the crew.</summary>
public sealed class BoatPirate : Chaser
{
    private const float Force = 150;

    public EntityConfigInfo arrowInfo = new();

    /// <summary>Its pull on the ship, each second.</summary>
    public float lineForce;

    // It picks its own victims, and no blow turns it from one.
    public override void StartFollow(IAttacked? foe) { }

    /// <summary>A boat has no run to show.</summary>
    protected override bool? IsRun => null;

    public override void OnDeath()
    {
        base.OnDeath();
        AchievementManager.Instance.KillPirateCount++;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        GetInChildren<Line>()!.end = MainShip.Self.SceneObject;
    }

    protected override void Strike(IAttacked attacked) =>
        StartRoutine(SkillTemplate.Volley(this, attacked, arrowInfo.id, Force));

    protected override Vector2 GoalFor(Biology prey) => MainShip.Self.Position;

    protected override void Idle()
    {
        speed = 0;
        base.StartFollow(RandomCrew());
    }

    // No hull stops it, so it lies to at its range rather than sail over the deck, and its line
    // hauls the ship in only from beyond that range: the ship stays hooked but never runs it down.
    protected override void Move()
    {
        var ship = MainShip.Self;
        if (Position.DistanceTo(ship.Position) < attackRange)
            direction = Vector2.Zero;
        else
            ship.Shiper.Drive(ship.Position.DirectionTo(Position) * lineForce);
        Advance();
    }
}
