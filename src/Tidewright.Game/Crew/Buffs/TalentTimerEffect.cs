namespace Tidewright.Game.Crew;

/// <summary>A talent that acts by itself now and then, while its carrier lives.</summary>
public abstract class TalentTimerEffect : TalentBuffEffect
{
    /// <summary>Seconds between its turns.</summary>
    public float timeMax;

    /// <summary>The chance that it acts in a turn.</summary>
    public float rate;

    public override bool Work(BuffItem buff)
    {
        if (!buff.Carrier.IsDead && TimerRun(buff) && buff.timer.Tick(timeMax) && Chance.Roll(rate))
            OnLoopAction(buff);
        return base.Work(buff);
    }

    /// <summary>Whether its timer runs in this frame.</summary>
    protected virtual bool TimerRun(BuffItem buffItem) => true;

    protected abstract void OnLoopAction(BuffItem buff);

    /// <summary>Its carrier hits someone, and the feed says whom, under the talent's title.</summary>
    protected void Brawl(BuffItem buff)
    {
        var carrier = buff.Carrier;
        if (IrritableEffect.OnRandomAttack(carrier, out var victim))
            LogPanel.OnLog(Tr("{0}: {1} hits {2}", BuffConfig.title, carrier.FullName, victim.FullName), carrier.Icon);
        else
            OnLog(buff);
    }
}
