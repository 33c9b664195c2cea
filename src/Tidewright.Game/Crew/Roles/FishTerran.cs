namespace Tidewright.Game.Crew;

/// <summary>One of the fish-folk, who bring a supply along and eat nothing but fish.</summary>
public sealed class FishTerran : Person
{
    /// <summary>The talent that leaves one of them nothing at all to eat.</summary>
    [Saved]
    public BuffInfo unBuff = new();

    [Saved]
    public ResourceItem startItem = new();

    public override void InitializePerson(RoleProperty roleInitProperty)
    {
        base.InitializePerson(roleInitProperty);
        if (!CheckPlayerRole())
            return;
        Bring(startItem, LocalPosition);
        if (Buffer.FindBuffAll(unBuff.id) is not null)
            AchievementManager.Instance.ClashRoleCount++;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        EatPredicate += static food => food.Config.foodTag == FoodTag.Fish;
    }
}
