/*
 * SetUser starts a routine that holds the station at work for fifteen seconds, ties the work line
 * to the body and revives it only at the end. While the body is revivable, each frame moves its
 * scale toward a target that starts swollen and later turns to normal.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Shocks one of the dead back to life, under a rain of lightning.</summary>
public sealed class CardiacPacemaker : Construction
{
    private const float Seconds = 15;
    private const int Strikes = 5;
    private const float StrikeRange = 5;
    private const float SwellTolerance = 0.01f;
    private const float HealthShare = 0.3f;

    private static readonly Vector2 Swollen = new(1.2f, 1.2f);

    /// <summary>How fast the body swells and settles.</summary>
    [Saved]
    public float scaleSpeed;
    public WorkLine workLine = null!;

    public void SetUser(Person person) => StartRoutine(Resurrecting(person));

    private Routine Resurrecting(Person body)
    {
        WorkWhen(true);
        workLine.end = body.SceneObject;
        EnvironmentManager.Instance.FallLightning(SceneObject, Strikes, StrikeRange);
        var target = Swollen;
        for (var elapsed = 0f; elapsed < Seconds; elapsed += Time.Delta)
        {
            if (body.IsRevivable)
            {
                // A lerp nears its target without landing on it, so within 0.01 counts as arrived.
                // The target then stays at normal size, so the body swells once.
                if (body.SceneObject.LocalScale.DistanceTo(Swollen) < SwellTolerance)
                    target = Vector2.One;
                body.SceneObject.LocalScale = Maths.Lerp(body.SceneObject.LocalScale, target, scaleSpeed * Time.Delta);
            }
            yield return Wait.Frame;
        }
        WorkWhen(false);
        workLine.end = null;
        // The body may vanish during the wait; by here the station and its line are already reset.
        if (body.IsGone)
            yield break;
        body.Tint(Color.White);
        body.SceneObject.LocalScale = Vector2.One;
        body.TryRevive(HealthShare * body.HealthMax);
    }
}
