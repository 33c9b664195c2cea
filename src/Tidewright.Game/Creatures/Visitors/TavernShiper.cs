namespace Tidewright.Game.Creatures;

/// <summary>The tavern boat, which drifts near the ship for a while with three sailors who can be hired, one to a visit.</summary>
public sealed class TavernShiper : NonBiology
{
    private const int OfferCount = 3;

    /// <summary>The seconds that the visit lasts, anew after each load.</summary>
    [Saved]
    public float showTimer = 400;

    [Saved]
    public WanderingMerchant.State state;

    /// <summary>Somebody has been hired.</summary>
    [Saved]
    public bool isClose;

    /// <summary>The bargain of this visit has been chosen.</summary>
    [Saved]
    public bool isDiscount;

    [Saved]
    public int discountIndex;

    /// <summary>The offers have been drawn again, which forfeits the bargain.</summary>
    [Saved]
    public bool isDiscountClose;

    public List<TavernShip.Role> Roles { get; private set; } = [];

    /// <summary>It leaves on time however far away the ship has sailed.</summary>
    public override bool IsMonitor => false;

    private BoatDrift Drift => field ??= Require<BoatDrift>();

    public void RefreshRoles() => Roles = TavernShip.Role.Draw(OfferCount, GameBaseData.GetUnLockRoles());

    public void OpenTavernPanel() => Require<Visit>().TryOpen<TavernPanel>(panel => panel.TavernShip = this);

    public void Leave() => TavernShip.OnLeaveNPC(this);

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        RefreshRoles();
        After(showTimer, Leave);
        Require<Visit>().Announce(Tips.Tavern, showTimer, OpenTavernPanel);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Drift.Step(ref state);
    }
}
