namespace Tidewright.Game.Creatures;

/// <summary>Makes a projectile heat the person that it hits, and perhaps set them alight.</summary>
public sealed class FireBall : Component
{
    public float temperature;

    protected override void OnCreate() => Require<Arrow_0>().onAttack += Scorch;

    private void Scorch(IAttacked attacked)
    {
        if (attacked is not Person person)
            return;
        person.temperature += temperature;
        var shooter = Require<Arrow_0>().Launcher;
        CatchFire.TryBurning(
            person,
            shooter.Exists() ? Tr("a fiery shot from {0}", shooter.Title) : Tr("a fiery shot")
        );
    }
}
