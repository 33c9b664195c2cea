namespace Tidewright.Game.Creatures;

/// <summary>A shooting star. It scorches what it hits and leaves a person glowing; one that hits nothing leaves its heart.</summary>
public sealed class FallingStar : Entity
{
    public float attack;
    public BuffInfo buffInfo = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<Meteor>().onFallEnd += OnFallEnd;
    }

    private void OnFallEnd()
    {
        if (!Require<Meteor>().StrikeAndIgnite(Attack))
            Require<ResourceDrop>().OnDrop();
    }

    private void Attack(IAttacked attacked)
    {
        attacked.OnHurt(attack, null);
        (attacked as Person)?.Buffer.AddBuff(buffInfo.id);
    }
}
