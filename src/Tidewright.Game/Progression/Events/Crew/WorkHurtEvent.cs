namespace Tidewright.Game.Progression;

/// <summary>An accident at work, and a bill that is paid only if the purse covers it.</summary>
public sealed class WorkHurtEvent() : GameEvent(firstDay: 15, rate: 0.075f)
{
    private static readonly Cell HurtRange = new(1, 100);
    private static readonly Cell BillRange = new(5, 20);

    public override void OnTrigger()
    {
        Announce(Tips.WorkAccident);
        if (AnyOf(People) is not { } victim)
            return;
        victim.OnHurt(Chance.Between(HurtRange), null);
        GameValue.Current.TryPay(Chance.Between(BillRange));
    }
}
