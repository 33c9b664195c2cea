namespace Tidewright.Game.Constructions;

/// <summary>Calls into the air, and now and then a survivor answers.</summary>
public sealed class SignalTower : PoweredMachine
{
    [Saved]
    public float signalTimer;

    [Saved]
    public float signalTimeMax;

    /// <summary>The chance of an answer to each call.</summary>
    [Saved]
    public float signalRate;

    protected override void Operate()
    {
        if (signalTimer.Tick(signalTimeMax) && Chance.Roll(signalRate))
            TipPanel.Instance.AddTip(Tips.NewFriend);
    }
}
