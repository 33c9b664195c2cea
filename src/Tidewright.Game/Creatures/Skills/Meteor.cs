namespace Tidewright.Game.Creatures;

/// <summary>Drops the entity beside it out of the sky onto its shadow. It lands once, and is then removed.</summary>
public sealed class Meteor : Component
{
    private const float WaveRadius = 1.5f;
    private const float HighestShadow = 20;

    private static readonly Vector2 LowShadow = new(1, 0.5f);
    private static readonly Vector2 HighShadow = new(1.5f, 0.75f);

    /// <summary>See <see cref="Roaming.SpeedScale"/>.</summary>
    public float speed = 400;

    /// <summary>How far from its shadow it starts.</summary>
    public float range = 20;

    /// <summary>How far round the landing point it hits.</summary>
    public float radius = 1;
    public bool isWave = true;
    public SoundInfo hitSound = new();

    /// <summary>What is seen where it lands.</summary>
    public Template? impact;

    [Content]
    private SceneObject stone = null!;

    [Content]
    private SceneObject shadow = null!;

    public event Action? onFallEnd;

    public SceneObject Stone => stone;
    public float Height => stone.LocalPosition.Length();

    /// <summary>What lies under it.</summary>
    public List<Entity> Entities => entity.Neighbours(radius);

    private Entity entity => field ??= Require<Entity>();

    /// <summary>Strikes all that can be hurt under it and offers all to the fire. Loose goods alone are no hit.</summary>
    public bool StrikeAndIgnite(Action<IAttacked> strike)
    {
        var victims = Entities;
        Blast.Hit(entity, victims, strike);
        return victims.Exists(static victim => victim is not EntityResource);
    }

    protected override void OnCreate()
    {
        var start = BaseValueUtil.GetRandomRangePoint(range);
        stone.LocalPosition = start with { Y = MathF.Abs(start.Y) };
        stone.Get<SpriteRenderer>()?.picture ??= Get<SpriteRenderer>()?.picture;
        ScaleShadow();
    }

    protected override void OnFrame()
    {
        stone.LocalPosition = Maths.Approach(
            stone.LocalPosition,
            Vector2.Zero,
            speed * Roaming.SpeedScale * Time.Delta
        );
        ScaleShadow();
        if (Height == 0 && !entity.IsGone)
            Land();
    }

    private void ScaleShadow() =>
        shadow.LocalScale = Maths.Lerp(LowShadow, HighShadow, Maths.Clamp01(Height / HighestShadow));

    private void Land()
    {
        onFallEnd?.Invoke();
        if (isWave)
            DepthBomb.PointSeaWaves(Position, WaveRadius, EntityIds.Wave);
        impact?.Instantiate(Position);
        EntityManager.Instance.DestroyEntity(entity);
        GameAudioManager.Instance.PlaySound(hitSound.id);
    }
}
