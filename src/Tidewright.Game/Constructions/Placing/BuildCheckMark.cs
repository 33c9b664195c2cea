namespace Tidewright.Game.Constructions;

/// <summary>The tile under the cursor that shows what one cell of a footprint needs, and whether it has it.</summary>
public sealed class BuildCheckMark : Component
{
    public SpriteRenderer spriteRender = null!;
    public Color acceptColor;
    public Color failColor;
    public List<Picture> kindSprites = [];

    public BuildConditionKind Kind
    {
        get;
        set
        {
            field = value;
            spriteRender.picture = kindSprites[(int)value];
        }
    }

    public bool IsAccept
    {
        get;
        set
        {
            field = value;
            spriteRender.color = value ? acceptColor : failColor;
        }
    }
}
