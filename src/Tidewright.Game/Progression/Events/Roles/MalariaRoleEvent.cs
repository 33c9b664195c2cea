namespace Tidewright.Game.Progression;

/// <summary>The person brings a sickness on the crew, and is not spared.</summary>
public sealed class MalariaRoleEvent : RoleEvent
{
    [Saved]
    public BuffInfo buffInfo = new();

    /// <summary>The chance for each to catch it.</summary>
    [Saved]
    public float rate;

    public override void OnTrigger()
    {
        base.OnTrigger();
        foreach (var person in People.Where(_ => Chance.Roll(rate)))
            person.Buffer.AddBuff(buffInfo.id);
    }
}
