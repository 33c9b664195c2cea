namespace Tidewright.Game.Creatures;

/// <summary>A crack in the sea floor that fills for some days, then sleeps for some more. It feeds a worm.</summary>
public abstract class Seep : NonBiology, IPersistentReserves
{
    private const float ActiveChance = 0.5f;

    [Saved]
    private float outputSpeed;

    [Saved]
    private ReservesState reservesState;

    // Seconds left of each phase. Both start empty, so a new or loaded crack flips twice in its first two frames and
    // then holds the state that it came with for a whole phase.
    private float dormantTimer;
    private float activityTimer;

    public float ReservesMax => 200;
    public float GenerateSpeedMax => 0.33f;
    public float DormantTimerMax => 10;
    public float ActivityTimerMax => 8;

    public float Reserves
    {
        get => Stock;
        set => Stock = Math.Clamp(value, 0, ReservesMax);
    }

    public float GenerateSpeed
    {
        get => outputSpeed;
        set => outputSpeed = Math.Clamp(value, 0, GenerateSpeedMax);
    }

    public ReservesState ReservesState
    {
        get => reservesState;
        set => (reservesState, outputSpeed) = (value, value == ReservesState.Activity ? GenerateSpeedMax : 0);
    }

    /// <summary>The saved field that holds its reserves.</summary>
    protected abstract ref float Stock { get; }

    /// <summary>What its state is called in its status lines.</summary>
    protected abstract string StateCaption { get; }

    private bool IsActivePhase => reservesState == ReservesState.Activity;
    private float ActivitySeconds => ActivityTimerMax * GameValue.PeriodRate;
    private float DormantSeconds => DormantTimerMax * GameValue.PeriodRate;
    private float PhaseLeft => IsActivePhase ? activityTimer / ActivitySeconds : dormantTimer / DormantSeconds;
    private Animator animator => field ??= Require<Animator>();

    public bool OnExploit(float size)
    {
        if (size > Reserves)
            return false;
        Reserves -= size;
        return true;
    }

    public override string ToStatement() =>
        base.ToStatement()
        + StateCaption
        + ColorUtil.SetTextColor(BaseValueUtil.GetEnumDescription(reservesState), ColorUtil.blueStr)
        + "\n"
        + Tr("状态余量：{0:p}\n", PhaseLeft)
        + Tr("储量：{0:f2}\n", Reserves)
        + Tr("产出速度：{0:f2}\n", outputSpeed);

    protected override void OnlyInitailzed()
    {
        CrudeOilCrack.RandomWorm(Position);
        ReservesState = Chance.Roll(ActiveChance) ? ReservesState.Activity : ReservesState.Dormant;
        Reserves = Chance.Range(0, ReservesMax);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsActivePhase)
        {
            Reserves += outputSpeed * Time.Delta;
            if ((activityTimer -= Time.Delta) < 0)
                (ReservesState, activityTimer) = (ReservesState.Dormant, ActivitySeconds);
        }
        else if ((dormantTimer -= Time.Delta) < 0)
            (ReservesState, dormantTimer) = (ReservesState.Activity, DormantSeconds);
        animator.SetBool("isWork", IsActivePhase);
    }
}
