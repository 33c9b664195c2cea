namespace Tidewright.Game.World;

/// <summary>A bolt from the sky: it lights up the world, then hurts and may ignite whatever stands on its point.</summary>
public sealed class Lightning : Entity, IAttacker
{
    private const float Damage = 33;

    /// <summary>A strike farther from the camera than this gives no flash.</summary>
    public float lightRangle;

    /// <summary>How fast the flash fades.</summary>
    public float lightSpeed;

    /// <summary>It never strikes twice.</summary>
    public float Interval => float.PositiveInfinity;

    public void Attack(IAttacked attacked) => attacked.OnHurt(Damage, this);

    /// <summary>Its clip calls this at the moment of the hit.</summary>
    public void CheckHit()
    {
        foreach (var entity in EntityManager.GetEntitys(Position).Distinct().Where(entity => entity != this))
        {
            if (entity is IAttacked attacked)
                Attack(attacked);
            CatchFire.TryBurning(entity, Tr("lightning"));
        }
        EntityManager.Instance.DestroyEntity(this);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        GameAudioManager.Instance.PlaySound(Sounds.Lightning);
        if (!MainShip.CheckOnShip(Position))
            DepthBomb.PointSeaWaves(Position, 1, EntityIds.Wave);
        if (Position.DistanceTo(CameraRender.Instance.Position) < lightRangle)
            StartRoutine(Flash());
    }

    private Routine Flash()
    {
        var sky = LightManager.Instance;
        var (color, intensity) = (sky.globalLight.color, sky.globalLight.intensity);
        sky.Blend(Color.White, 1, 1);
        while (sky.globalLight.intensity > intensity)
        {
            yield return Wait.Frame;
            sky.Blend(color, intensity, Time.Delta * lightSpeed);
        }
    }
}
