namespace Tidewright.Game.Crew;

/// <summary>At battle stations: stronger and faster, and deaf to the time table.</summary>
public sealed class WarStateEffect : StateBuffRoleEffect
{
    private const float Bonus = 1;

    /// <summary>Mood and vigour a second.</summary>
    public float speed = -0.1f;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.Carrier.strength.tempValue += Bonus;
        buff.Carrier.moveSpeed.tempValue += Bonus;
        buff.Carrier.isForcedTask = true;
    }

    public override void End(BuffItem buff)
    {
        base.End(buff);
        var person = buff.Carrier;
        person.strength.tempValue -= Bonus;
        person.moveSpeed.tempValue -= Bonus;
        // When the state is refreshed, the new item has started before this one ends.
        if (person.Buffer.Buffs.Exists(other => other != buff && other.buffConfig == BuffConfig && !other.isEnd))
            return;
        person.isForcedTask = false;
        PersonManager.SwitchDiffPlanTask(person, person._timePlanKind);
    }

    protected override void Affect(Person person) => person.Drift(mood: speed, vigor: speed);
}
