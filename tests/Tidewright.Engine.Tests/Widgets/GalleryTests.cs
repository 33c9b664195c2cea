/*
 * Plays through the widget gallery as a user would and checks that an idle page allocates nothing.
 * The constructor sets the screen size before it makes the camera and the page. The long test is
 * one session: its steps build on each other, so focus, scroll position and the last purchase
 * carry over from step to step.
 */
using Tidewright.Dev.Gallery;

namespace Tidewright.Engine.Tests.Widgets;

public sealed class GalleryTests : ScreenFixture
{
    private readonly WidgetGallery page;

    public GalleryTests()
    {
        Host.ScreenSize = new Cell(1280, 720);
        new SceneObject("Camera").Add<Camera>();
        page = new SceneObject("Gallery").Add<WidgetGallery>();
    }

    [Fact]
    public void APlayerClicksDragsScrollsAndTypesThroughThePage()
    {
        Host.Click("Recruit", "Recruit", "Recruit");
        Assert.Equal(20, page.Gold);
        Assert.Contains("20", Host.VisibleTexts());

        Host.Click("Season", "Stormy", "Name").Type("海燕 II");
        Assert.Equal((2, "海燕 II"), (page.Season, page.ShipName));
        Assert.False(Host.Shows("Warm"));

        var slider = Host.Control("Volume").ScreenArea;
        // The drag ends 90 beyond the slider's corner, so the volume must stop at 1. Pressing the
        // slider also takes the focus from the name field.
        Host.Drag(slider.Center, slider.Max + new Vector2(90));
        Assert.Equal(1, page.Volume);
        Assert.Null(WidgetInput.Focused);

        var goods = (ScrollView)Host.Control("Goods");
        TurnWheel(goods, -1);
        Assert.InRange(goods.NormalizedPosition.Y, 0.1f, 0.9f);
        Host.Click("Chest > Buy");
        Assert.Equal("Chest", page.Bought);

        var buy = Host.Control("Planter > Buy").ScreenArea.Center;
        // The drag starts on a Buy button but scrolls the list to its end, so it must not buy: the
        // last purchase is still the chest.
        Host.Drag(buy, buy - new Vector2(0, 300));
        Assert.Equal((1, "Chest"), (goods.NormalizedPosition.Y, page.Bought));
        var bar = goods.VerticalBar.ScreenArea;
        Host.Drag(bar.Center, bar.Min);
        Assert.Equal(0, goods.NormalizedPosition.Y);

        var stick = (Joystick)Host.Control("Stick");
        var pushed = Vector2.Zero;
        // The direction is noted during the drag, because the stick is back at zero once it is let
        // go.
        stick.Dragged += _ => pushed = stick.Direction;
        Host.Drag(stick.ScreenArea.Center, stick.ScreenArea.Center + new Vector2(0, 200));
        Assert.Equal(0, pushed.DistanceTo(Vector2.UnitY), 0.001f);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Empty(WidgetAudit.Problems());
    }

    [Fact]
    public void AFrameInWhichNothingChangesMakesNoGarbage()
    {
        // Hovering for a second and reading the texts once gets first-time work out of the way
        // before memory is counted.
        Host.Hover("Recruit").Run(1);
        Host.VisibleTexts();
        // The count covers this thread only, and even one small allocation in the five frames
        // fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
