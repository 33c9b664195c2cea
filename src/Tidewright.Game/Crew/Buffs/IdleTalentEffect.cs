namespace Tidewright.Game.Crew;

/// <summary>A timed talent whose timer runs only while its carrier has nothing to do.</summary>
public abstract class IdleTalentEffect : TalentTimerEffect
{
    protected override bool TimerRun(BuffItem buffItem) => buffItem.Carrier.ExecuteState == PersonExecuteState.Free;
}
