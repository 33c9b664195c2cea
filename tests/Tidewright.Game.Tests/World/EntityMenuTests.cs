/*
 * Covers an entity's menu and the hint that marks it. The first test follows one bed from
 * unopened, through a click and a closing right click, to a reload; the second turns and mirrors a
 * bed to see that its hint stays readable.
 */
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
        // While the menu is open, hovering brings up no title; the same hover shows it once the
        // menu is closed.
        Assert.False(game.Shows("Grass bed"));
        game.Click("Plump up");
        Assert.Equal(1, clicks);
        game.Click(Camera.Main!.WorldToScreen(game.Ship.Position), PointerButton.Right);
        Assert.False(game.Shows("Plump up"));
        game.HoverWorld(game.OnDeck(2, 2));
        Assert.True(game.Shows("Grass bed"));

        // That the menu was opened is kept in the save, so the hint does not return.
        Assert.Null(game.SaveAndLoad().All<GrassBed>()[0].SceneObject.Find("menu-hint"));
    }

    [Fact]
    public void AHintStandsUprightBesideATurnedEntityAndReadsUnmirroredWhenItFacesAway()
    {
        using var game = TestGame.SmallSea();
        var bed = game.Place<GrassBed>("grass-bed", 2, 2).SceneObject;
        bed.LocalRotation = -90;
        var hint = Template.Named("menu-hint").Instantiate(bed);
        Assert.Equal(0, hint.Rotation, 3);
        // The offset is in world axes: the bed's turn of -90 must not swing it round.
        Assert.True(hint.Position.DistanceTo(bed.Position + new Vector2(0.3f, 0.45f)) < 0.001f);

        bed.LocalScale = new Vector2(-1, 1);
        game.Step();
        // A bed scaled by -1 needs a hint scaled by -1, so the product seen on screen is 1. The
        // step beforehand lets the hint follow.
        Assert.Equal(1, bed.LocalScale.X * hint.LocalScale.X);
        bed.LocalScale = Vector2.One;
        game.Step();
        Assert.Equal(1, hint.LocalScale.X);
    }
}
