namespace Tidewright.Game.Crew;

/// <summary>Its carrier slips something into a cup, and not always another's.</summary>
public sealed class PoisonerTalent : TalentTimerEffect
{
    public BuffInfo buffInfo = new();

    protected override void OnLoopAction(BuffItem buff)
    {
        if (PersonManager.Instance.people is not [_, ..] crew)
            return;
        Chance.Pick(crew).Buffer.AddBuff(buffInfo.id);
        OnLog(buff);
    }
}
