namespace Tidewright.Game.Constructions;

/// <summary>A stretch of wall that stands in the way of friend and foe until it is beaten down.</summary>
public sealed class Wall : TileConstruction, IConstrcutionInfoDurability, IAttacked
{
    [Saved]
    public float durabilityMax = 100;

    [Saved]
    private float durability;

    public float DurabilityMax => durabilityMax;

    /// <summary>It still stands at 0, and falls below that.</summary>
    public float Durability
    {
        get => durability;
        set
        {
            durability = Math.Clamp(value, 0, durabilityMax);
            if (value < 0)
                DestructImmediate();
        }
    }

    public void OnHurt(float hurt, IAttacker? attacker)
    {
        baseAnimator?.Trigger("isHurt");
        Durability -= hurt;
    }

    public override string ToStatement() => base.ToStatement() + "\n" + Tr($"耐久度：{durability} / {durabilityMax}\n");

    protected override void OnCreate()
    {
        base.OnCreate();
        Durability = durabilityMax;
    }
}
