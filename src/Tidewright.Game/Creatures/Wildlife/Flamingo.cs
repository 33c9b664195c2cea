/*
 * Alternates between standing and flying, with isIdle choosing which of Stand and Fly runs in a
 * frame. Stand ends by picking a point around the nest and taking off; Fly ends by stopping the
 * body and landing. Both need SpawnItem to be set, since its NestPosition anchors the flight.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A nest bird that stands and circles by turns. The sky avenges it.</summary>
public sealed class Flamingo : Creature
{
    private const float StandSeconds = 12;
    private const float FlightSeconds = 6;
    private const float LightningChance = 0.5f;
    private const float LightningRange = 2;

    /// <summary>How far it flies from its nest.</summary>
    [Saved]
    public float moveRange;

    /// <summary>See <see cref="Roaming.SpeedScale"/>.</summary>
    [Saved]
    public float flySpeed;

    public float nextTime;
    public float idleTimer;
    public bool isIdle;

    private Vector2 nextDirection;

    private Body rb => field ??= Require<Body>();

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        // CanStrikeBack is asked first, since the cast needs an attacker that is an Entity.
        if (EnvironmentManager.CanStrikeBack(attacker) && Chance.Roll(LightningChance))
            EnvironmentManager.Instance.FallLightning(((Entity)attacker).SceneObject, 1, LightningRange);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isIdle)
            Stand();
        else
            Fly();
        animator?.SetBool("isIdle", isIdle);
    }

    private void Stand()
    {
        // Each phase refills its own timer as it ends, ready for its next turn. From zeros, the
        // bird lands in the first frame, takes off in the second, flies 6 seconds and then stands
        // 12.
        if ((idleTimer -= Time.Delta) > 0)
            return;
        (isIdle, idleTimer) = (false, StandSeconds);
        HeadFor(SpawnItem!.NestPosition + BaseValueUtil.GetRandomRangePoint(moveRange));
        this.SetAirborne(true);
    }

    private void Fly()
    {
        if ((nextTime -= Time.Delta) <= 0)
        {
            (isIdle, nextTime, rb.Velocity) = (true, FlightSeconds, Vector2.Zero);
            this.SetAirborne(false);
            return;
        }
        rb.Velocity = nextDirection * flySpeed * Roaming.SpeedScale;
        // Turns it back only once it is outside moveRange, so it can overshoot by a frame's
        // flight.
        if (Position.DistanceTo(SpawnItem!.NestPosition) > moveRange)
            HeadFor(SpawnItem.NestPosition);
    }

    private void HeadFor(Vector2 point)
    {
        nextDirection = Position.DirectionTo(point);
        this.Face(nextDirection);
    }
}
