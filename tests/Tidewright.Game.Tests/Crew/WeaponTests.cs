/*
 * Follows the cook's weapon through one blow at a child and then through a change of weapon,
 * looking it up afresh on the person's scene object as frames pass.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class WeaponTests
{
    [Fact]
    public void AFighterShowsTheWeaponOfItsRoleOnlyForEachBlowAndDropsItForAnother()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var cook = game.Recruit(RoleIds.Cook);
        var target = game.Spawn<Child>("child", 3, 0);
        Assert.False(Weapon(cook, WeaponType.Weapon3)!.IsActiveSelf);

        cook.Attack(target);
        game.Step(4);
        var cleaver = Weapon(cook, WeaponType.Weapon3)!;
        Assert.True(cleaver.IsActiveSelf);
        game.PassUntil(() => cleaver.Require<Animator>().State == "swing", 1);
        game.PassUntil(() => !cleaver.IsActiveSelf, 1);

        // No attack follows, yet Weapon7 shows at once, unlike the role's Weapon3, which was
        // inactive before the blow.
        cook.ChangeWeapon(WeaponType.Weapon7);
        game.Step();
        Assert.Null(Weapon(cook, WeaponType.Weapon3));
        Assert.True(Weapon(cook, WeaponType.Weapon7)!.IsActiveSelf);
    }

    /// <summary>
    /// Null stands both for a child object that was not found and for one that no longer exists.
    /// </summary>
    private static SceneObject? Weapon(Person person, WeaponType type) =>
        person.SceneObject.Find(type.ToString()) is { } held && held.Exists() ? held : null;
}
