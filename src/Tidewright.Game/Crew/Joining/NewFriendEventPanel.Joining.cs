namespace Tidewright.Game.UI;

/// <summary>The way by which every rolled person comes aboard.</summary>
public sealed partial class NewFriendEventPanel
{
    /// <summary>Brings a roll to life in the middle of the main ship. A newcomer's level is a gift to research.</summary>
    public static Person NewRoleJoin(RoleProperty roleProperty)
    {
        var person = EntityManager.Instance.Create<Person>(
            Vector2.Zero,
            roleProperty.prefabID,
            GameManager.Instance.fleet.SceneObject
        );
        person.InitializePerson(roleProperty);
        person.inspirationUnit.InspirationValue++;
        TechTreeManager.Instance.Inspiration += person.inspirationUnit.InspirationValue;
        AchievementManager.Instance.NewRoleCount++;
        return person;
    }

    /// <summary>Someone of any role that the profile has unlocked.</summary>
    public static Person NewRoleJoin() => NewRoleJoin(new RoleProperty(Chance.Pick(GameBaseData.GetUnLockRoles()).id));
}
