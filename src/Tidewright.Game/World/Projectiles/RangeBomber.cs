namespace Tidewright.Game.World;

/// <summary>The show of an explosion: a disc of bursts, a shake and a bang. Whoever sets it off deals the damage.</summary>
public sealed class RangeBomber : Component
{
    /// <summary>In cells.</summary>
    public int radius;

    /// <summary>Another burst than the usual one.</summary>
    public Template? vfxItem;

    /// <summary>The seconds that a burst lasts.</summary>
    public float bombTime = 0.5f;

    public static void OnBombVFX(Vector2 position, int radius)
    {
        var bomber = Template.Named("BombVFX").Instantiate(position).Require<RangeBomber>();
        bomber.radius = radius;
        bomber.OnBomb();
        bomber.SceneObject.Destroy(2 * bomber.bombTime);
    }

    public void OnBomb()
    {
        foreach (var cell in BaseValueUtil.GetCircleRange(Cell.Zero, radius))
            (vfxItem ?? Template.Named("BombItem"))
                .Instantiate(SceneObject.ToWorld(cell), SceneObject)
                .Destroy(bombTime);
        CameraRender.Instance.IsShakeCamera = true;
        Get<EntitySounder>()?.Play();
    }
}
