namespace Tidewright.Game.Progression;

/// <summary>The person finds out where a treasure lies.</summary>
public sealed class TreasureRoleEvent : RoleEvent
{
    public override void OnTrigger()
    {
        base.OnTrigger();
        FoundTreasureMapEvent.CreateProciousSign();
    }
}
