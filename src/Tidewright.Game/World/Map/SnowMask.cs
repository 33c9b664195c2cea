namespace Tidewright.Game.World;

/// <summary>A cap of snow in the exact shape of a body, however that moves. It settles while snow falls and melts afterwards.</summary>
public sealed class SnowMask : Component
{
    private const float SettleSeconds = 12;

    /// <summary>The body; by default the sprite of the object above.</summary>
    public SpriteRenderer? spriteRenderer;

    private SpriteRenderer spriteMask = null!;

    private static float Depth => GameValue.Current.Environment.IsSnow ? 1 : 0;

    protected override void OnCreate()
    {
        spriteMask = Require<SpriteRenderer>();
        spriteMask.Shape = spriteRenderer ?? SceneObject.Parent?.Get<SpriteRenderer>();
    }

    protected override void OnActivated() => Cover(Depth);

    protected override void OnFrame() => Cover(Maths.Approach(spriteMask.color.A, Depth, Time.Delta / SettleSeconds));

    private void Cover(float depth) => spriteMask.color = spriteMask.color with { A = depth };
}
