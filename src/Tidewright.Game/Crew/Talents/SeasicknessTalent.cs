namespace Tidewright.Game.Crew;

/// <summary>Its carrier feels the swell when idle aboard.</summary>
public sealed class SeasicknessTalent : IdleTalentEffect
{
    public BuffInfo dispirit = new();

    protected override bool TimerRun(BuffItem buffItem) =>
        base.TimerRun(buffItem) && buffItem.person.Place == PersonPlace.Ship;

    protected override void OnLoopAction(BuffItem buff) => buff.person.Buffer.AddBuff(dispirit.id);
}
