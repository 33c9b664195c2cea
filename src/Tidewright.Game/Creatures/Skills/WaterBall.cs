namespace Tidewright.Game.Creatures;

/// <summary>Makes the projectile beside it soak the person whom it hits.</summary>
public sealed class WaterBall : Component
{
    private const float Soak = 0.1f;

    public BuffInfo buffInfo = new();

    protected override void OnCreate() => Require<Arrow_0>().onAttack += OnHit;

    private void OnHit(IAttacked attacked)
    {
        if (attacked is not Person person)
            return;
        person.Humidity += Soak;
        if (person.Buffer.FindBuff(buffInfo.id) is null)
            person.Buffer.AddBuff(buffInfo.id);
    }
}
