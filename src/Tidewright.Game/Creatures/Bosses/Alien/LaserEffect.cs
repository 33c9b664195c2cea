namespace Tidewright.Game.Creatures;

/// <summary>
/// A beam from the entity above it. Each time it is switched on it blinks a warning line, and then burns the first thing
/// in its way that can be hurt. Its owner steers it through <see cref="direction"/>.
/// </summary>
public sealed partial class LaserEffect : Component
{
    private const float HitSeconds = 0.5f;

    public Vector2 direction;
    public float laserLength = 30;
    public Action<IAttacked>? onAttack;

    /// <summary>Kept at the beam's end.</summary>
    public SceneObject spark = null!;
    public LineRenderer lineMark = null!;

    /// <summary>The seconds of the warning.</summary>
    public float markTime = 2;

    /// <summary>The seconds after which the warning changes between white and <see cref="markColor"/>.</summary>
    public float markColorTime = 0.1f;
    public Color markColor = Color.White;

    private readonly List<RayHit> hits = [];
    private Entity entity = null!;

    private Vector2 startPoint => entity.Position;
    private Vector2 FarEnd => startPoint + direction.Normalized * laserLength;

    /// <summary>Takes the beam and its warning off the screen until they are next drawn.</summary>
    public void OnReset()
    {
        line0.points.Clear();
        line1.points.Clear();
        lineMark.points.Clear();
    }

    protected override void OnCreate()
    {
        entity = GetInParents<Entity>()!;
        restWidth = line0.width;
    }

    protected override void OnActivated() => StartRoutine(WarnAndBurn());

    private Routine WarnAndBurn()
    {
        (lineMark.Enabled, spark.IsActiveSelf) = (true, false);
        for (var elapsed = 0f; elapsed < markTime; elapsed += Time.Delta)
        {
            lineMark.SetEnds(startPoint, FarEnd);
            lineMark.color = (int)(elapsed / markColorTime) % 2 == 0 ? Color.White : markColor;
            yield return Wait.Frame;
        }
        (lineMark.Enabled, spark.IsActiveSelf) = (false, true);
        for (var hitTimer = 0f; ; )
        {
            if (FindTarget(out var endPoint) is { } target && hitTimer.Tick(HitSeconds))
                onAttack?.Invoke(target);
            Draw(endPoint);
            yield return Wait.Frame;
        }
    }

    private IAttacked? FindTarget(out Vector2 endPoint)
    {
        Colliders.AlongRay(startPoint, direction, laserLength, hits);
        foreach (var hit in hits)
        {
            if (hit.Collider.Get<Entity>() is not IAttacked target || ReferenceEquals(target, entity))
                continue;
            endPoint = hit.Point;
            return target;
        }
        endPoint = FarEnd;
        return null;
    }
}
