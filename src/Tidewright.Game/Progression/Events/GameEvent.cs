namespace Tidewright.Game.Progression;

public enum GameEventState
{
    NotTrigger,
    Triggering,
    End,
    Forbid,
}

/// <summary>
/// Something that happens to the player. With a rate of 1 it is timed: it fires when due and arms itself again. With a
/// lower rate it is random: once due it stays due, and each check has a chance of the rate divided by a day's seconds.
/// </summary>
public abstract partial class GameEvent
{
    [Saved]
    public GameEventState state;

    /// <summary>The day from which it may fire. A constructor sets the offset to which arming adds.</summary>
    [Saved]
    public float triggerTime;

    [Saved]
    public float triggerRate = 1;

    /// <summary>The least and the most days that arming adds.</summary>
    [Saved]
    public Vector2 triggerIntervalRange = new(0.5f, 1.5f);

    /// <summary>Runs whenever a check lets the event fire, before it does.</summary>
    protected Action? onCheckAccept;

    /// <summary>A further condition for a random event.</summary>
    protected Func<bool>? onOtherCondition;

    protected GameEvent(float firstDay = 0, float rate = 1) => (triggerTime, triggerRate) = (firstDay, rate);

    public virtual string Title => "";
    public virtual string Explain => "";

    /// <summary>It leaves the schedule once it has fired.</summary>
    public virtual bool IsSingleTrigger => false;

    private float NextDay =>
        GameValue.Current.currentPeriod + Chance.Range(triggerIntervalRange.X, triggerIntervalRange.Y);

    public virtual void InitEvent() => triggerTime += NextDay;

    public virtual bool CheckTrigger() => CheckByAlway();

    public virtual void OnTrigger() { }

    protected bool CheckByAlway()
    {
        if (GameValue.Current.currentPeriod < triggerTime)
            return false;
        if (triggerRate == 1)
            triggerTime = NextDay;
        else if (!Chance.Roll(triggerRate / GameValue.PeriodRate) || onOtherCondition?.Invoke() == false)
            return false;
        onCheckAccept?.Invoke();
        state = GameEventState.Triggering;
        return true;
    }
}
