/*
 * Sets the body's velocity to drift, and answers harm. Each frame switches the light by day or
 * night, then either Drift keeps or redraws the course or, once Stranded, the velocity is held at
 * zero. Fishing and OnHurt both end in StrikeBack.
 */
namespace Tidewright.Game.Creatures;

/// <summary>It drifts in the coastal waters, glows at night, and may call lightning on whoever hurts or lands it.</summary>
public sealed class JellyFish : Fish, IFishable
{
    private const float DriftSeconds = 3;
    private const float ShockChance = 0.5f;

    [Saved]
    public float speed;

    private float idleTimer;
    private Vector2 direction;

    private Body rb => field ??= Require<Body>();
    private PointLight light2D => field ??= GetInChildren<PointLight>()!;

    public void Fishing(Entity fishermen)
    {
        SceneState = FishSceneState.Stranded;
        StrikeBack(fishermen);
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        base.OnHurt(hurt, attacker);
        StrikeBack(attacker as Entity);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        light2D.Enabled = !GameValue.Current.currentIsDay;
        if (SceneState == FishSceneState.Idle)
            Drift();
        else
            rb.Velocity = Vector2.Zero;
    }

    private void Drift()
    {
        if ((idleTimer -= Time.Delta) <= 0)
            (idleTimer, direction) = (DriftSeconds, new Vector2(Chance.Range(-1, 2), Chance.Range(-1, 2)).Normalized);
        if (GameMap.KindAt(Position + direction) is not (MapUnitType.NearSea or MapUnitType.ShallowSea))
        {
            // With the timer at zero the next frame draws another course; until then the body's
            // velocity is left as it was.
            idleTimer = 0;
            return;
        }
        rb.Velocity = direction * speed;
        this.Face(direction);
    }

    private void StrikeBack(Entity? foe)
    {
        // The chance is rolled only for a foe that passes the first test. An attacker that is no
        // Entity arrives here as null.
        if (!EnvironmentManager.CanStrikeBack(foe) || !Chance.Roll(ShockChance))
            return;
        animator?.Trigger("isAttack");
        EnvironmentManager.Instance.StrikeBack(foe);
    }
}
