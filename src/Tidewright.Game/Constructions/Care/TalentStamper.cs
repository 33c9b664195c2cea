namespace Tidewright.Game.Constructions;

/// <summary>Gives its user a good talent, at a cost in health.</summary>
public sealed class TalentStamper : CareStation
{
    public override float TimerMax => GameValue.PartRate;

    public override void WorkerEnd(Person person)
    {
        var talent = RoleProperty.GetRandomTalent(person.Buffer.Buffs, hasGood: true, hasBad: false);
        MainSceneMenuPanel
            .Open<GetTalentTipPanel>()
            .Init(person, talent is null ? null : person.Buffer.AddBuff(talent.id));
        person.HealthMax -= HealthToll;
    }
}
