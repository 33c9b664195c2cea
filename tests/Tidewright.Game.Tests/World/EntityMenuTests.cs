namespace Tidewright.Game.Tests.World;

public class EntityMenuTests
{
    [Fact]
    public void AMenuShowsItsButtonsUntilARightClickAndItsHintOnlyUntilItHasBeenOpened()
    {
        using var game = TestGame.SmallSea();
        var bed = game.Place<GrassBed>("grass-bed", 2, 2);
        var (menu, clicks) = (bed.Require<EntityMenuer>(), 0);
        menu.Add(new MenuButton(() => "Plump up", () => clicks++));
        Assert.NotNull(bed.SceneObject.Find("menu-hint"));

        menu.SetShow(true);
        game.HoverWorld(game.OnDeck(2, 2));
        Assert.False(game.Shows("Grass bed"));
        game.Click("Plump up");
        Assert.Equal(1, clicks);
        game.Click(Camera.Main!.WorldToScreen(game.Ship.Position), PointerButton.Right);
        Assert.False(game.Shows("Plump up"));
        game.HoverWorld(game.OnDeck(2, 2));
        Assert.True(game.Shows("Grass bed"));

        Assert.Null(game.SaveAndLoad().All<GrassBed>()[0].SceneObject.Find("menu-hint"));
    }
}
