/*
 * Checks how widgets are measured, placed, scaled, hit and audited, by showing small trees on a
 * headless host and comparing the areas they end up with. Show puts a tree on a screen canvas and
 * steps the host once, so areas can be read as soon as it returns. Coordinates grow upwards from
 * the bottom left of a 1920 by 1080 screen, and a child's Area is relative to its parent.
 */
using static Tidewright.Engine.Widgets.Kit;

namespace Tidewright.Engine.Tests.Widgets;

public sealed class LayoutTests : ScreenFixture
{
    private const string LongText = "A long text that cannot possibly stand on one line of such a narrow row";

    [Fact]
    public void GrowersShareTheSpareRoomAndNeverFallBelowTheirContent()
    {
        // Padding leaves 630, and three gaps of 10 and the fixed block leave 500 for three
        // growers. An even share of 166.7 is less than the last one's 300, so it keeps 300 and the
        // other two split 200.
        var row = Show(
            Row(Block(100, 20), Block(10, 40).Grow(), Block(50, 20).Grow(), Block(300, 20).Grow())
                .Width(650)
                .Pad(10)
                .At(Anchor.TopRight, 20)
        );
        Assert.Equal(new Rect(1250, 1000, 650, 60), row.ScreenArea);
        Assert.Equal(
            [new Rect(10, 20, 100, 20), new(120, 10, 100, 40), new(230, 20, 100, 20), new(340, 20, 300, 20)],
            row.Children.Select(child => child.Area)
        );
    }

    [Fact]
    public void ACrowdedRowWrapsItsTextAndSparesItsButton()
    {
        var (text, button) = (Label(LongText), Button("Accept"));
        Show(Row(text, Spacer(), button).Width(400).At(Anchor.Center));
        Assert.True(text.Area.Height > Theme.TextSize * 2);
        // The button must keep the size it asks for at unlimited width, so the shortage falls on
        // the text alone.
        Assert.Equal(button.Measure(float.PositiveInfinity), button.Area.Size);
        Assert.Empty(WidgetAudit.Problems());
    }

    [Fact]
    public void GridsAndWrapsBreakIntoLines()
    {
        var grid = Grid(0, Enumerable.Range(0, 5).Select(_ => Block(90, 30)));
        var wrap = Wrap(Block(200, 30), Block(100, 30), Block(50, 30));
        Show(Column(grid, wrap).Width(320).At(Anchor.Center));
        // Three cells of 100 and two gaps of 10 fill the 320, so the fifth block stands second in
        // the lower line, at y 0. In the wrap 200 + 10 + 100 fits but 60 more does not, so the
        // last block starts a line.
        Assert.Equal(new Rect(110, 0, 100, 30), grid.Children[4].Area);
        Assert.Equal(new Rect(0, 0, 50, 30), wrap.Children[2].Area);
    }

    [Fact]
    public void PlainObjectsAreTransparentAndTheTreeIsFollowed()
    {
        var column = Show(Column(Label("head")).At(Anchor.Center));
        // The object between column and label is no widget, yet its label must count in the
        // column's order and height.
        var entry = new SceneObject("Entry", column.SceneObject).Add<Entry>();
        entry.Title = "late";
        Assert.Equal(["head", "late"], Host.VisibleTexts());
        entry.SceneObject.MakeFirstSibling();
        Assert.Equal(["late", "head"], Host.VisibleTexts());
        var height = column.Area.Height;
        entry.SceneObject.IsActiveSelf = false;
        Assert.Equal(["head"], Host.VisibleTexts());
        Assert.True(column.Area.Height < height);
    }

    [Fact]
    public void AWindowWithAListFitsTheScreenAndTheListKeepsItsPlace()
    {
        var list = Scroll(Enumerable.Range(0, 50).Select(_ => Block(100, 90)));
        list.NormalizedPosition = new Vector2(0, 0.5f);
        var window = Show(Panel(Heading("Log"), list, Button("Close")).At(Anchor.Center));
        Assert.Equal((1080, 0.5f), (window.Area.Height, list.NormalizedPosition.Y));
        Host.Step(3);

        var watched = list.Content.Children[25];
        var place = watched.ScreenArea.Y;
        list.Append(Block(100, 900));
        Host.Step(2);
        Assert.Equal(place, watched.ScreenArea.Y, 0.01f);

        list.Append(Block(100, 900));
        // A position set right after an append must win over holding the visible rows in place.
        list.NormalizedPosition = Vector2.Zero;
        Host.Step(2);
        Assert.Equal(0, list.NormalizedPosition.Y);
        Assert.Equal(1, Show(Scroll(Label("short"))).VerticalBar.Value);
    }

    /// <summary>
    /// The screen has twice the reference width and half its height, giving factors 2 and 0.5. Null
    /// takes the smaller, and 0.5 the geometric mean, √(2 × 0.5) = 1.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(0f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 0.5f)]
    public void TheScalerMatchesWidthOrHeight(float? match, float scale)
    {
        Host.ScreenSize = new Cell(3840, 540);
        var block = Show(Block(100, 100).At(Anchor.TopRight));
        block.GetInParents<ScreenCanvas>()!.Match = match;
        Host.Step();
        Assert.Equal(new Rect(3840 - 100 * scale, 540 - 100 * scale, 100 * scale, 100 * scale), block.ScreenArea);
    }

    [Fact]
    public void AWorldCanvasFollowsItsObjectUnmirroredAndOnlyItsControlsTakeThePointer()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var sailor = new SceneObject("Sailor") { LocalScale = new Vector2(-1, 1) };
        var clicks = 0;
        var bubble = Panel(Button("Talk", () => clicks++)).At(Anchor.Bottom);
        InWorld(bubble).SceneObject.SetParent(sailor, keepWorldPosition: false);
        sailor.Position = new Vector2(4, 2);
        Host.Click("Talk");
        Assert.Equal(1, clicks);
        Assert.Equal(
            0,
            camera.WorldToScreen(sailor.Position).DistanceTo(new(bubble.ScreenArea.Center.X, bubble.ScreenArea.Y)),
            0.01f
        );
        Assert.True(bubble.ToScreen.M11 > 0);
        // Three pixels in from the corner lies the panel, not its button, so nothing may be hit
        // there.
        Assert.Empty(WidgetInput.HitsAt(bubble.ScreenArea.Min + new Vector2(3)));
    }

    [Fact]
    public void TheAuditNamesWhatSpillsOrIsOffTheScreen()
    {
        Show(
            Stack(
                Label(LongText).Size(100, 30).At(Anchor.Center),
                Column(Block(10, 90)).Height(40).At(Anchor.Left),
                Button((Picture?)null).At(Anchor.Top).Do(button => button.Offset = new Vector2(0, 20)),
                Button("+").Size(32).At(Anchor.Bottom)
            )
        );
        // Problems come in the order of the children, and the small "+" button must add none.
        Assert.Collection(
            WidgetAudit.Problems(),
            problem => Assert.EndsWith("leaves its box", problem),
            problem => Assert.EndsWith("leaves its parent", problem),
            problem => Assert.EndsWith("is off the screen", problem)
        );
    }

    private sealed class Entry : Component
    {
        public string? Title { get; set; }

        // Named like its type and its factory, as members of panels often are.
        public Label? Label { get; private set; }

        /// <summary>
        /// The call finds Kit's factory, since a property that cannot be invoked is passed over.
        /// The title is read through a function because it is set only after Add.
        /// </summary>
        protected override void OnCreate() => this.Show(Label = Label(() => Title!.Trim()));
    }
}
