namespace Tidewright.Game.Creatures;

/// <summary>A trading boat that drifts about near the ship for a while. He sells goods by the lot and buys gems.</summary>
public sealed class WanderingMerchant : Biology
{
    /// <summary>Seconds until he leaves.</summary>
    [Saved]
    public float showTimer = 400;

    [Saved]
    public State state;

    /// <summary>The bargain of this visit has been chosen.</summary>
    [Saved]
    public bool isDiscount;

    [Saved]
    public int discountIndex;

    public enum State
    {
        Idle,
        Move,
        Trading,
    }

    private BoatDrift Drift => field ??= Require<BoatDrift>();

    public void TransactionClick()
    {
        if (Require<Visit>().TryOpen<TransactionPanel>(panel => panel.WanderingMerchant = this))
            GameAudioManager.Instance.PlaySound(Sounds.TradeOpen);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        TipPanel.Instance.AddTipPointer(this, out _);
        Require<Visit>().Announce(Tips.Merchant, showTimer, TransactionClick);
    }

    // The window that held him when the world was saved is not there to let him go.
    protected override void ReadArchive()
    {
        if (state == State.Trading)
            state = State.Move;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if ((showTimer -= Time.Delta) <= 0)
            EntityManager.Instance.DestroyEntity(this);
        else
            Drift.Step(ref state);
    }
}
