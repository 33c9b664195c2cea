/*
 * Checks how the player's profile is read and what a voyage adds to it. The first two tests change
 * files in the Base folder while the game is at the menu and then return to the menu, which reads
 * the profile again. The last one asks for the worth of a running voyage.
 */
namespace Tidewright.Game.Tests.Saves;

public sealed class ProfileTests
{
    [Fact]
    public void AnOldProfileIsPaidOnceAndUnknownRolesAreSkipped()
    {
        using var game = TestGame.AtMenu();
        File.Delete(Path.Combine(game.DataFolder, "Base", GameBaseData.RoleDatasFileName));
        File.WriteAllText(Path.Combine(game.DataFolder, "Base", GameBaseData.RoleStatesFileName), "{}");

        // Two returns to the menu: an experience of exactly 100 shows that the second pays nothing
        // more.
        game.LeaveToMenu(save: false).LeaveToMenu(save: false);
        GameBaseData.Current.UnLockRole(999);

        Assert.Equal(100, GameBaseData.Current.exp);
        Assert.Equal([0, 1, 2, 3], GameBaseData.GetUnLockRoles().Select(role => role.id));
    }

    [Fact]
    public void ADamagedProfileIsSetAsideAndTheMenuSaysSo()
    {
        using var game = TestGame.AtMenu();
        var path = Path.Combine(game.DataFolder, "Base", GameBaseData.RoleDatasFileName);
        // Key 7 occurs twice, so the pairs cannot form a dictionary although the JSON itself is
        // well formed.
        File.WriteAllText(path, """{"keys":[7,7],"values":[{},{}]}""");

        game.LeaveToMenu(save: false);

        Assert.True(game.Shows("Your profile was damaged"));
        Assert.True(File.Exists(path + ".damaged"));
        Assert.True(GameBaseData.Current.IsUnlocked(0));
    }

    [Theory]
    [InlineData(false, 26)]
    [InlineData(true, 0)]
    public void AHarderVoyageIsWorthMoreUnlessItHasTheConsole(bool hasConsole, int worth)
    {
        using var game = TestGame.NewWorld(
            new WorldChoices
            {
                Scale = MapScaleKind.PocketSize,
                Difficulty = DifficultyMode.Hard,
                IsDeathPermanent = true,
                HasConsole = hasConsole,
            }
        );
        ShipMoveControl.SetMoveKind((int)ShipMoveOperationKind.Real);
        game.World.currentPeriod = 10.7f;
        Assert.Equal(worth, GameBaseData.GetExp());
    }
}
