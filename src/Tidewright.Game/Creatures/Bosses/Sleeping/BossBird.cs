/*
 * Each clip calls one OnAttack method, which clears isRigidity first, so hits can make the roc
 * flinch again while its routines still run. The quills leave at once, while the waves and the
 * flight are spread over seconds. The third attack starts wind and flight side by side, and
 * neither waits for the other.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The roc: it sheds a ring of quills, beats up the sea, and turns the wind as it takes wing.</summary>
public sealed class BossBird : BaseBoss
{
    private const int WaveRings = 5;
    private const float WaveSeconds = 3;
    private const float WindSeconds = 15;
    private const float GlideSeconds = 10;

    /// <summary>Where its waves rise.</summary>
    public SceneObject point = null!;
    public float flyMoveSpeed;

    public void OnAttack0()
    {
        isRigidity = false;
        ShootRing(EntityIds.IceArrow);
    }

    public void OnAttack1()
    {
        isRigidity = false;
        StartRoutine(OnSeaWave());
    }

    public void OnAttack2()
    {
        isRigidity = false;
        StartRoutine(OnWind());
        StartRoutine(OnFlyMove());
    }

    protected override void OnDefeated(AchievementManager achievements) => achievements.WorldBossCount_3++;

    private static Routine OnWind()
    {
        var weather = GameValue.Current.Environment;
        (weather.IsWind, weather.WindDirection) = (true, new Vector2(Maths.Sign(Chance.Range(-1f, 1f)), 0));
        weather.AnnounceWeather();
        yield return Wait.Seconds(WindSeconds);
        weather.IsWind = false;
        weather.AnnounceWeather();
    }

    private Routine OnSeaWave()
    {
        for (var ring = 0; ring < WaveRings; ring++)
        {
            // The wait comes first, so the five rings rise at about 3, 6, 9, 12 and 15 seconds.
            yield return Wait.Seconds(WaveSeconds);
            DepthBomb.PointSeaWaves(point.Position, 1, EntityIds.GreatWave);
        }
    }

    private Routine OnFlyMove()
    {
        var rb = Require<Body>();
        // Set before the volleys, so that it moves while they are fired; it stops 10 seconds after
        // they end.
        rb.Velocity = Roaming.AnyDirection() * flyMoveSpeed;
        yield return Wait.For(ShootFans(EntityIds.IceArrow));
        yield return Wait.Seconds(GlideSeconds);
        rb.Velocity = Vector2.Zero;
    }
}
