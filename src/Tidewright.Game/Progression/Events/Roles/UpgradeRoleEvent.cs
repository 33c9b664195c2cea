/*
 * Drops each saved row of goods where the event's person stands; an empty list drops nothing.
 */
namespace Tidewright.Game.Progression;

/// <summary>The person turns out some goods.</summary>
public sealed class UpgradeRoleEvent : RoleEvent
{
    [Saved]
    public List<ResourceDropItem> dropItems = [];

    public override void OnTrigger()
    {
        base.OnTrigger();
        dropItems.ForEach(row => row.OnDrop(Role!.Position));
    }
}
