namespace Tidewright.Game.Progression;

/// <summary>The base of the boats that call on the ship. The guide bird explains each at its first visit.</summary>
public abstract class BoatVisitEvent : VisitorEvent
{
    /// <summary>How many times the boat has come.</summary>
    [Saved]
    public int index;

    private readonly int boatId;
    private readonly int guideTalk;

    protected BoatVisitEvent(int boatId, int guideTalk, float firstVisit)
        : base(firstVisit)
    {
        (this.boatId, this.guideTalk) = (boatId, guideTalk);
        onCheckAccept += () => index++;
    }

    public override void OnTrigger()
    {
        Create(boatId, Ship.GetAround(Nearby));
        if (index == 1)
            GameManager.CreateGuide(guideTalk);
    }
}

/// <summary>The wandering merchant calls.</summary>
public sealed class MerchantEvent() : BoatVisitEvent(EntityIds.Merchant, GuideBird.Merchant, firstVisit: 4.25f)
{
    public override string Title => Tr("流浪商人");
}

/// <summary>The tavern boat calls.</summary>
public sealed class TavernShipEvent() : BoatVisitEvent(EntityIds.TavernBoat, GuideBird.Tavern, firstVisit: 5.25f)
{
    public override string Title => Tr("沧浪酒馆");
}
