/*
 * Checks how the game behaves when it is started through a portal on a phone: the storage question
 * that comes before the SDK, the larger layout, and steering by touch. Each test opens its own
 * menu with TestGame.AtPortalMenu and judges by log lines, shown texts, control sizes or the
 * ship's position. Focus and pointer changes are put on InputQueue before the frames that have to
 * act on them.
 */
namespace Tidewright.Game.Tests.Platform;

public sealed class PortalTests
{
    [Fact]
    public void The_sdk_asks_for_storage_once_and_starts_when_the_focus_comes_back()
    {
        using var game = TestGame.AtPortalMenu(new StandInPortal { HasStoragePermission = false });
        // The launch scene and the main menu both start the SDK, but the player is asked only once.
        Assert.Single(game.Lines, line => line.Message == "【Saltmarrow】 请授予储存权限!");
        Assert.Single(game.Lines, line => line.Message == "Portal stand-in: asked for storage");
        Assert.False(MQuorvSdkLaunch.InitedSDK);

        // Both focus changes are queued before a single step, so one frame must be enough to start
        // the SDK.
        InputQueue.Focus(false);
        InputQueue.Focus(true);
        game.Step();
        Assert.True(MQuorvSdkLaunch.InitedSDK);
        Assert.Single(game.Lines, line => line.Message == "【Saltmarrow】 0 : protocol accepted");
        Assert.True(game.Shows("Age notice") && !game.Shows("Quit") && !game.Shows("Mods"));
    }

    [Fact]
    public void A_phone_has_larger_title_entries_and_a_taller_store_list_and_the_desktop_keeps_its_own()
    {
        // The desktop game is closed before the portal game opens, and its height of 68 shows that
        // the phone sizes do not leak into it.
        using (var desktop = TestGame.AtMenu())
            Assert.Equal(68, desktop.Control("New voyage").Area.Height);

        using var game = TestGame.AtPortalMenu();
        var entry = game.Control("New voyage");
        Assert.Equal(MainMenuAdapt.buttonsPanelSize, entry.Area.Height);
        Assert.Equal(MainMenuAdapt.buttonTitleSize, entry.SceneObject.GetInChildren<Label>()!.Size);

        game.Enter(new() { Scale = MapScaleKind.PocketSize }).Hover("Gather");
        Assert.True(game.Shows("Tap or drag over flotsam") && !game.Shows("Click or drag") && !game.Shows("F1"));
        game.Click("Materials");
        var view = game.Control("Materials").SceneObject.Parent!.Require<Widget>();
        Assert.Equal(MainSceneAdapt.resourceViewHeight, view.Area.Height);
    }

    [Fact]
    public void The_stick_steers_the_ship_by_pointer()
    {
        using var game = TestGame
            .AtPortalMenu()
            .Enter(new() { Scale = MapScaleKind.PocketSize, Layout = _ => MapUnitType.NearSea });
        var (start, stick) = (game.Ship.Position, TouchController.Instance.joystick!.ScreenArea.Center);
        // The order matters: the press has to land on the stick's centre before the pointer is
        // dragged 120 upwards, or the stick would not be held.
        InputQueue.Move(stick);
        InputQueue.Button(PointerButton.Left, isDown: true);
        InputQueue.Move(stick + new Vector2(0, 120));
        game.Run(8);

        // The drag is straight up, so only Y is compared, and the ship must have gained more than
        // 3.
        Assert.True(game.Ship.Position.Y > start.Y + 3);
    }
}
