/*
 * Creates fishCount entities, drawn from fishInfos with repeats possible, at the person's
 * position, and has the person catch those that are IFishable.
 */
namespace Tidewright.Game.Progression;

/// <summary>The person lands a whole catch at once.</summary>
public sealed class FishFeastRoleEvent : RoleEvent
{
    [Saved]
    public int fishCount;

    [Saved]
    public List<EntityConfigInfo> fishInfos = [];

    public override void OnTrigger()
    {
        base.OnTrigger();
        var ship = Role!.Shiper.SceneObject;
        // The position is converted to the ship's space because the ship becomes the parent.
        for (var i = 0; i < fishCount; i++)
            if (Create(Chance.Pick(fishInfos).id, ship.ToLocal(Role.Position), ship) is IFishable fish)
                fish.Fishing(Role);
    }
}
