namespace Tidewright.Game.Crew;

/// <summary>Its carrier's false alarms frighten the whole crew, the liar too.</summary>
public sealed class LiarEffect : TalentTimerEffect
{
    public BuffInfo fear = new();

    protected override void OnLoopAction(BuffItem buff)
    {
        OnLog(buff);
        foreach (var listener in PersonManager.Instance.people)
            listener.Buffer.AddBuff(fear.id);
    }
}
