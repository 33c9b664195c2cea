namespace Tidewright.Game.Crew;

/// <summary>Its carrier feels the swell when idle aboard.</summary>
public sealed class SeasicknessTalent : IdleTalentEffect
{
    public BuffInfo dispirit = new();

    protected override bool TimerRun(BuffItem buffItem) =>
        base.TimerRun(buffItem) && buffItem.Carrier.Place == PersonPlace.Ship;

    protected override void OnLoopAction(BuffItem buff) => buff.Carrier.Buffer.AddBuff(dispirit.id);
}
