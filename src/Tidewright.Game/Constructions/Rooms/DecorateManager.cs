namespace Tidewright.Game.Constructions;

public enum AestheticKind
{
    [Description("丑陋")]
    Ugly,

    [Description("凌乱")]
    Messy,

    [Description("整洁")]
    Neat,

    [Description("优雅")]
    Elegant,
}

/// <summary>The sum of how everything on the ship looks, which the crew's moods and the pests answer to.</summary>
public sealed class DecorateManager : SceneService<DecorateManager>
{
    private const float KindWidth = 25;

    public float AestheticRate { get; set; }

    public AestheticKind Kind =>
        AestheticRate switch
        {
            < -KindWidth => AestheticKind.Ugly,
            < 0 => AestheticKind.Messy,
            < KindWidth => AestheticKind.Neat,
            _ => AestheticKind.Elegant,
        };
}
