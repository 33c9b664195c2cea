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
        for (var i = 0; i < fishCount; i++)
            if (Create(Chance.Pick(fishInfos).id, Role!.LocalPosition, Role.Shiper.SceneObject) is IFishable fish)
                fish.Fishing(Role);
    }
}
