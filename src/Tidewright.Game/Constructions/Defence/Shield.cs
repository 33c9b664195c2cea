namespace Tidewright.Game.Constructions;

/// <summary>A bubble round the person who is its parent. It lends health, and takes back what is left of it when it goes.</summary>
public sealed class Shield : Component
{
    public float healthMax;
    public float health;

    private Person? person;

    protected override void OnBeforeFirstFrame()
    {
        person = GetInParents<Person>()!;
        // A shield is not saved, so what it adds must not be either.
        person.tempHealthMax += healthMax;
        person.Health += healthMax;
        person.OnHurtEvent += Absorb;
    }

    protected override void OnDestroyed()
    {
        if (person is null)
            return;
        person.tempHealthMax -= healthMax;
        person.Health -= health;
        person.OnHurtEvent -= Absorb;
    }

    private void Absorb(float hurt, IAttacker? attacker)
    {
        health = Math.Clamp(health - hurt, 0, healthMax);
        Get<Animator>()?.Trigger("isHurt");
        if (health <= 0)
            SceneObject.Destroy();
    }
}
