namespace Tidewright.Game.Progression;

/// <summary>The base of the events that only raise a tip; the player answers in the tip's window.</summary>
public abstract class DialogEvent(int tipId, float firstDay, float rate) : GameEvent(firstDay, rate)
{
    public override void OnTrigger() => Announce(tipId);
}

/// <summary>The pawnbroker offers to take a deposit.</summary>
public sealed class MeetLombardEvent() : DialogEvent(Tips.Pawnbroker, firstDay: 3, rate: 0.05f);

/// <summary>A traveller offers one rare thing to a crew that has gold.</summary>
public sealed class MeetTravelerEvent : DialogEvent
{
    private const float GoldThatAttracts = 10;

    public MeetTravelerEvent()
        : base(Tips.Traveller, firstDay: 3, rate: 0.05f) =>
        onOtherCondition = static () => GameValue.Current.GoldCount > GoldThatAttracts;
}

/// <summary>A stranger asks to join.</summary>
public sealed class NewFriendEvent() : DialogEvent(Tips.NewFriend, firstDay: 7, rate: 0.075f)
{
    public override string Title => Tr("新的伙伴");
}

/// <summary>The government drops relief goods.</summary>
public sealed class PublicWelfareEvent() : DialogEvent(Tips.Welfare, firstDay: 7, rate: 0.075f)
{
    public override string Title => Tr("联合政府救济");
}

/// <summary>The government asks for its tax.</summary>
public sealed class TaxationEvent() : DialogEvent(Tips.Tax, firstDay: 7, rate: 0.075f)
{
    public override string Title => Tr("公民税务");
}

/// <summary>One of the crew is about to gain a talent.</summary>
public sealed class GetTalentEvent() : DialogEvent(Tips.Talent, firstDay: 5, rate: 0.075f)
{
    public override string Title => Tr("天赋涌现");
}

/// <summary>A child drifts by in a basket.</summary>
public sealed class DriftChildEvent() : DialogEvent(Tips.DriftChild, firstDay: 10, rate: 0.075f)
{
    public override void OnTrigger()
    {
        base.OnTrigger();
        Create(EntityIds.DriftingChild, Ship.GetAround(Nearby));
    }
}
