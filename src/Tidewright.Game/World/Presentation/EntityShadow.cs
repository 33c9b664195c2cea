namespace Tidewright.Game.World;

/// <summary>The shadow of something raised or flying: its picture, flattened, and the smaller the higher it is.</summary>
public sealed class EntityShadow : Component
{
    private const float Highest = 5;
    private const float ShrinkPerUnit = 0.2f;
    private static readonly Vector2 NearScale = new(1, 0.5f);

    /// <summary>What casts it; by default the nearest picture above it.</summary>
    public SpriteRenderer? spriteRenderer;

    /// <summary>The caster's height above it.</summary>
    public float hight = 1;

    private SpriteRenderer shadow = null!;

    protected override void OnCreate()
    {
        shadow = Require<SpriteRenderer>();
        spriteRenderer ??= SceneObject.Parent?.GetInParents<SpriteRenderer>();
    }

    protected override void OnFrame()
    {
        shadow.picture = spriteRenderer?.ShownPicture;
        if (hight is < 0 or > Highest)
            return;
        LocalPosition = new Vector2(0, -hight);
        if (hight >= 1)
            SceneObject.LocalScale = NearScale * (1 - ShrinkPerUnit * (hight - 1));
    }
}
