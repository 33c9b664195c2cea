namespace Tidewright.Game.Progression;

/// <summary>
/// A deposit with the pawnbroker, which pays a little gold on each of the next days. The deposit is kept with the
/// world, so that a load does not end the payments that the gold was given for.
/// </summary>
public sealed class LombardEventEffect : Component
{
    public const int Interest = 8;
    public const int Payments = 6;

    private LombardDeposit? deposit;

    /// <summary>Takes up again the payments of the deposits that a loaded world holds.</summary>
    public static void Resume()
    {
        foreach (var deposit in GameValue.Current.lombardDeposits)
            new SceneObject(nameof(LombardEventEffect)).Add<LombardEventEffect>().deposit = deposit;
    }

    protected override void OnBeforeFirstFrame()
    {
        if (deposit is not null)
            return;
        deposit = new LombardDeposit { nextTime = GameValue.Current.currentGameTime + GameValue.PeriodRate };
        GameValue.Current.lombardDeposits.Add(deposit);
    }

    protected override void OnFrame()
    {
        if (deposit is null || GameValue.Current.currentGameTime < deposit.nextTime)
            return;
        deposit.nextTime += GameValue.PeriodRate;
        OnInterest(deposit);
    }

    private void OnInterest(LombardDeposit paying)
    {
        if (
            EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out var gold,
                Resources.Gold,
                Interest,
                parent: MainShip.Self.SceneObject
            )
        )
            LogPanel.OnLog(Tr("利息"), gold.DefaultIcon);
        if (++paying.count < Payments)
            return;
        GameValue.Current.lombardDeposits.Remove(paying);
        SceneObject.Destroy();
    }
}

/// <summary>What a deposit with the pawnbroker has paid, and when it pays next, in seconds of the world's clock.</summary>
public sealed class LombardDeposit
{
    [Saved]
    public int count;

    [Saved]
    public float nextTime;
}
