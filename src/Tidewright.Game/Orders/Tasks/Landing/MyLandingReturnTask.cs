/*
 * Walks to the shore end of the gangway's link and then lets MyLandingReturnAction move the person
 * aboard, which tests once more that the gangway is open.
 */
namespace Tidewright.Game.Orders;

/// <summary>Brings a person on an island back to the gangway and aboard.</summary>
public sealed class MyLandingReturnTask(ConnectDeck connectDeck) : AITask
{
    public override int AIID => Tasks.LandingReturn;
    public override WorkKind WorkKind => WorkKind.ShipOperation;
    public override int Level => UrgentLevel;
    public override bool IsWarn => true;
    public override bool IsTargetLost => !connectDeck.Exists();

    protected override IEnumerable<AIAction> MakeTask()
    {
        // Without a link there is nowhere to walk to, so a failure step takes the walk's place.
        yield return connectDeck.FindLink(out var shore, out _) ? new MyGoAction(this, shore) : AIAction.Failure(this);
        yield return new MyLandingReturnAction(this, connectDeck);
    }
}
