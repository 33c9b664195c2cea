/*
 * Gives its idle carrier the dispirit buff; the timer holds while that buff lasts, so this talent
 * never adds it twice over.
 */
namespace Tidewright.Game.Crew;

/// <summary>Idleness gets its carrier down.</summary>
public sealed class MoveMoreEffect : IdleTalentEffect
{
    public BuffInfo dispirit = new();

    protected override bool TimerRun(BuffItem buffItem) =>
        base.TimerRun(buffItem) && buffItem.Carrier.Buffer.FindBuff(dispirit.id) is null;

    protected override void OnLoopAction(BuffItem buff) => buff.Carrier.Buffer.AddBuff(dispirit.id);
}
