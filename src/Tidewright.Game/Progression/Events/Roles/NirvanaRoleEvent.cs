namespace Tidewright.Game.Progression;

/// <summary>The person trades health for strength and speed for a while, and gets it back at the end.</summary>
public sealed class NirvanaRoleEvent : RoleEvent
{
    [Saved]
    public float effectTime;

    [Saved]
    public float hurt;

    [Saved]
    public float strength;

    [Saved]
    public float moveSpeed;

    public override void OnTrigger()
    {
        base.OnTrigger();
        Run(OnNirvana(Role!));
    }

    private Routine OnNirvana(Person person)
    {
        person.OnHurt(hurt, null);
        person.strength.tempValue += strength;
        person.moveSpeed.tempValue += moveSpeed;
        yield return Wait.Seconds(effectTime);
        person.Health += hurt;
        person.strength.tempValue -= strength;
        person.moveSpeed.tempValue -= moveSpeed;
    }
}
