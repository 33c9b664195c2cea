/*
 * Checks the map window's chart: which world point lies under the pointer, how it scrolls and
 * fits, when its pictures are drawn again and which marks the fog hides. A test opens the window
 * with a click on "Map", steps so that it is laid out, and takes the chart and its scroll view
 * from Chart(). Fog is lifted through MapManager, and a further step lets the chart follow. The
 * drawing tests look at the passes in GameLoop.DrawList, which tell what the latest frame drew, or
 * at the pixels of a captured frame.
 */
using SkiaSharp;
using Tidewright.Desktop;
using Tidewright.Game.Tests.Desktop;

namespace Tidewright.Game.Tests.UI;

public sealed class MapWindowTests
{
    /// <summary>
    /// Asks for the instance at each use, so that no test keeps hold of a manager from an earlier
    /// game.
    /// </summary>
    private static MiniMapManager Charts => MiniMapManager.Instance;

    /// <summary>
    /// Points of the view, as shares of it, before and after scrolling: each must give the world point that the chart
    /// shows at that pixel, whatever the chart's size and scroll.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.2f, 0.9f)]
    public void The_point_under_the_pointer_is_the_one_that_the_chart_shows_there(float? across, float? down)
    {
        using var game = TestGame.SmallSea();
        game.Click("Map").Step();
        var panel = MainSceneMenuPanel.GetSubPanel<MiniMapPanel>()!;
        var (chart, view) = Chart();
        // Without room to scroll, the rows that set a scroll position would prove nothing.
        Assert.True(view.HorizontalBar.HandleShare < 1 && view.VerticalBar.HandleShare < 1, "the chart should scroll");
        // The row of nulls leaves the scroll where opening the window put it.
        if (across is { } x && down is { } y)
        {
            view.NormalizedPosition = new Vector2(x, y);
            game.Step();
        }

        // Points near three corners and the middle; the shares of 0.01 and 0.99 keep the pointer
        // just inside the view.
        Vector2[] shares = [new(0.01f, 0.01f), new(0.99f, 0.99f), new(0.01f, 0.99f), new(0.5f, 0.5f)];
        foreach (var share in shares)
        {
            var pixel = view.ViewArea.Min + share * view.ViewArea.Size;
            InputQueue.Move(pixel);
            game.Step();
            // The pixel's share of the whole chart, times the map's size. With a chart that starts
            // at -100 and is 800 wide, pixel 300 is 400 / 800 = 0.5 of the way, which is 100 on a
            // map 200 wide.
            var shown = (pixel - chart.ScreenArea.Min) / chart.ScreenArea.Size * GameMap.Current.MapScale;
            Assert.True(
                panel.mousePositionRel.DistanceTo(shown) < 0.05f,
                $"{share}: {panel.mousePositionRel} for {shown}"
            );
        }
    }

    [Fact]
    public void The_chart_fits_what_has_been_explored_and_a_watched_point_stays_in_view()
    {
        using var game = TestGame.SmallSea();
        game.Click("Map").Step();
        var (chart, view) = Chart();
        Assert.True(Around(game.Ship.Position).Contains(view.ViewArea.Center));
        game.Press(Key.Escape);

        // Closing the window, lifting the fog in so wide a circle and opening it again makes the
        // chart fit its larger explored area; a handle share of 1 then means that nothing is left
        // to scroll.
        MapManager.Instance.ShowMaskByCircle(Cell.Zero, 500, isLow: false);
        game.Click("Map").Step();
        (chart, view) = Chart();
        Assert.Equal((1, 1), (view.HorizontalBar.HandleShare, view.VerticalBar.HandleShare));
        Assert.True(chart.ScreenArea.Size.DistanceTo(view.ViewArea.Size) < 0.5f);

        // The map's far corner is the extreme case: watching it must push the scroll to its end on
        // both axes.
        var corner = (Vector2)GameMap.Current.MapScale;
        MiniMapPanel.OnOpen().WatchPosition(corner);
        Assert.Equal(Vector2.One, view.NormalizedPosition);

        Rect Around(Vector2 point) =>
            Rect.Around(chart.ScreenArea.Min + point / GameMap.Current.MapScale * chart.ScreenArea.Size, new(40));
    }

    /// <summary>The chart and the view that scrolls it.</summary>
    private static (Widget Chart, ScrollView View) Chart()
    {
        // Single fails unless exactly one "Chart" control is found. The view is taken as the third
        // parent up, so a change in the window's nesting breaks this cast.
        var chart = WidgetSearch.Controls("Chart").Single();
        return (chart, (ScrollView)chart.Parent!.Parent!.Parent!);
    }

    /// <summary>
    /// On a host that plays every frame, the terrain's picture is drawn again only when the fog has moved, and the
    /// marks' only when a mark has; a host that plays only some frames has both drawn in each.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_chart_is_drawn_again_only_when_the_fog_or_the_marks_change(bool keepsTargets)
    {
        using var game = TestGame.SmallSea();
        (game.KeepsTargets, game.Draws) = (keepsTargets, true);
        // Three frames let the drawing caused by the opening finish, so that the first check sees
        // a chart at rest.
        game.Click("Map").Step(3);
        Assert.Equal((!keepsTargets, !keepsTargets), Painted());

        // One cell changes, 40 to the side of the ship, and no mark moves, so only the terrain has
        // cause to be drawn again. The ship's move below is the opposite case.
        MapManager.Instance.SetMask(Cell.Truncate(game.Ship.Position) + new Cell(40, 0), true);
        game.Step();
        Assert.Equal((true, !keepsTargets), Painted());

        game.Ship.Position += new Vector2(2, 0);
        game.Step();
        Assert.Equal((!keepsTargets, true), Painted());

        (bool Terrain, bool Marks) Painted()
        {
            // A camera's target is among the passes only if that camera was drawn in the latest
            // frame.
            var targets = GameLoop.DrawList.Passes.ToArray().Select(pass => pass.Target).ToList();
            return (targets.Contains(Charts.minimapCamera.Target), targets.Contains(Charts.marksCamera.Target));
        }
    }

    [LinuxFact]
    public void A_chart_drawn_again_only_where_the_fog_lifted_looks_as_one_drawn_whole()
    {
        using var game = TestGame.SmallSea();
        game.LendRenderer();
        (game.KeepsTargets, game.Draws) = (true, true);
        game.Click("Map");
        // With the game paused, the frames compared below differ only by what the test itself
        // changes.
        GameManager.GamePause();
        // The window opened in a frame that was not played.
        Charts.minimapCamera.Repaint();
        Charts.marksCamera.Repaint();
        for (var i = 0; i < 3; i++)
            Played();
        var view = Chart().View.ViewArea;

        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(game.Ship.Position) + new Cell(12, 3), 5, isLow: false);
        var redrawn = Played();
        // A pass that does not clear keeps the earlier picture and adds to it. This makes sure
        // that the first capture came from such a partial drawing; otherwise two whole drawings
        // would be compared.
        Assert.False(
            GameLoop.DrawList.Passes.ToArray().Single(pass => pass.Target == Charts.minimapCamera.Target).Clears
        );
        Charts.minimapCamera.Repaint();
        var whole = Played();
        // Leaves out a border one pixel wide: a view that starts at 10 and is 100 wide is compared
        // from 11 to 108.
        var differing = Enumerable
            .Range((int)view.X + 1, (int)view.Width - 2)
            .SelectMany(x => Enumerable.Range((int)view.Y + 1, (int)view.Height - 2).Select(y => (x, y)))
            .Count(at => redrawn(at.x, at.y) != whole(at.x, at.y));
        Assert.Equal(0, differing);

        // Every frame is played, as in the window, so that the device keeps what each drew.
        Func<int, int, uint> Played()
        {
            game.Step();
            using var bitmap = SKBitmap.Decode(game.CapturePng());
            // Pixels gives an array of its own, so the returned function can still read it after
            // the bitmap is disposed.
            var (pixels, size) = (bitmap.Pixels, game.ScreenSize);
            // The bitmap's rows run from the top while the game's y runs from the bottom: at a
            // height of 600, y = 0 reads row 599. The mask drops alpha, so only colour is
            // compared.
            return (x, y) => (uint)pixels[(size.Y - 1 - y) * size.X + x] & 0xffffff;
        }
    }

    [Fact]
    public void Marks_that_the_fog_would_cover_show_only_where_it_has_lifted_but_the_players_own_show_everywhere()
    {
        using var game = TestGame.SmallSea();
        var tower = game.Spawn<Entity>("energy-tower", 40, 0);
        var own = game.Spawn<MiniMapMark>("map-mark", 40, 10);
        game.Click("Map").Step();
        Assert.Equal((false, true), Shown());

        // The circle of radius 2 lies around the tower alone; the player's mark, 10 away, stays
        // outside it and must show both before and after.
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(tower.Position), 2, isLow: false);
        game.Step();
        Assert.Equal((true, true), Shown());

        (bool, bool) Shown() => (IconOf(tower).Enabled, IconOf(own).Enabled);

        static SpriteRenderer IconOf(Entity entity) =>
            Charts.Marks.Single(mark => mark.entity == entity).col!.Require<SpriteRenderer>();
    }
}
