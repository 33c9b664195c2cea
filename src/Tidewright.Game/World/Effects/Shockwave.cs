namespace Tidewright.Game.World;

/// <summary>A ring that widens and fades until it has reached its radius.</summary>
public sealed class Shockwave : Component
{
    public float radius = 3;

    /// <summary>Cells of radius gained each second.</summary>
    public float speed = 6;
    public DiscRenderer disc = null!;

    /// <summary>The flash that fills the ring.</summary>
    public SpriteRenderer spriteRenderer = null!;

    protected override void OnFrame()
    {
        disc.radius += speed * Time.Delta;
        spriteRenderer.size = new Vector2(2 * disc.radius);
        spriteRenderer.color = spriteRenderer.color with
        {
            A = Maths.Lerp(spriteRenderer.color.A, 0, speed / radius * Time.Delta),
        };
        if (disc.radius > radius)
            SceneObject.Destroy();
    }
}
