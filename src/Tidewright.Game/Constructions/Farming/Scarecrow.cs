namespace Tidewright.Game.Constructions;

/// <summary>A straw figure for the garden, which falls apart once it is worn out.</summary>
public sealed class Scarecrow : Construction
{
    [Saved]
    private float durability;

    [Saved]
    public float attracteRate;

    public float Durability
    {
        get => durability;
        set
        {
            if (value < 0)
                WearOut();
            durability = value;
        }
    }

    public override string ToStatement() => base.ToStatement() + Tr($"耐久度：{durability:f0}");
}
