/*
 * Checks how sliders, lists, toggles, buttons and rings respond to setters, clicks and covering
 * widgets. Handlers write to the shared heard list, so both the order of notices and their absence
 * can be tested. The ring tests need no pointer: they paint into draw lists of their own and
 * compare vertices and batches. PressIsOnInterface asks whether a press at a point is kept from
 * the world.
 */
using static Tidewright.Engine.Widgets.Kit;

namespace Tidewright.Engine.Tests.Widgets;

public sealed class ControlTests : ScreenFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void SettersNotifyOnChangeAndSilentOnesDoNot()
    {
        // The first round changes nothing, as 2.2 rounds to the 2 already there. In the second, 99
        // is cut to the maximum of 10. The silent setters then change the values without an entry.
        var slider = Slider(2, value => heard.Add($"slider {value}"), max: 10, whole: true);
        var dropdown = Dropdown(["x", "y"], 0, index => heard.Add($"dropdown {index}"));
        var toggle = Toggle("z", false, isOn => heard.Add($"toggle {isOn}"));
        (slider.Value, dropdown.Value, toggle.IsOn) = (2.2f, 0, false);
        (slider.Value, dropdown.Value, toggle.IsOn) = (99, 1, true);
        slider.SetSilently(0);
        dropdown.SetSilently(0);
        toggle.SetSilently(false);
        Assert.Equal(["slider 10", "dropdown 1", "toggle True"], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARingJoinsTheBatchesAsItsQuadsWouldOneByOne(bool afterAPicture)
    {
        var ring = Widget.Drafted(new Bar { IsRing = true, Value = 0.65f });
        ring.Arrange(new Rect(0, 0, 52, 52));
        // Four by four pixels of four bytes make the 64.
        var picture = Texture.AtlasPage(4, 4, () => new byte[64], whiteUv: new Vector2(0.5f));
        var (before, painted, oneByOne) = (new DrawList(), new DrawList(), new DrawList());
        foreach (var list in new[] { before, painted, oneByOne })
        {
            list.BeginPass(null, Color.Black);
            // The picture goes either into the first list alone or into the other two. The ring's
            // first painting thus never happens under the same conditions as its second, and what
            // it kept has to be fitted to the new list.
            if (afterAPicture == (list != before))
                list.Quad(picture, new Rect(0, 0, 1, 1), new Rect(0, 0, 8, 8), Matrix3x2.Identity, Color.White);
        }
        // Painted once where it went otherwise, it is painted again from what it kept.
        ring.PaintTree(new Brush(before, Matrix3x2.CreateScale(1.5f), 1));
        ring.PaintTree(new Brush(painted, Matrix3x2.CreateScale(1.5f), 1));

        // A picture takes the first four vertices and is left out here. The 80 segments in three
        // strips make 240 quads, as 65% of 48 is 31.2 and takes 32 segments.
        var first = afterAPicture ? 4 : 0;
        foreach (var quad in painted.Vertices[first..].ToArray().Chunk(4))
            oneByOne.Quad(Texture.White, quad[0], quad[1], quad[2], quad[3]);
        // The whole track, then 65% of the ring, in three strips each.
        Assert.Equal(3 * (48 + 32), (painted.Vertices.Length - first) / 4);
        Assert.Equal(oneByOne.Vertices.ToArray(), painted.Vertices.ToArray());
        // Equal vertices are not enough: the ring must also split or join batches just as single
        // quads do.
        Assert.Equal(oneByOne.Batches.ToArray(), painted.Batches.ToArray());
    }

    [Fact]
    public void ARingPaintedAgainFollowsItsShareAndPlace()
    {
        var (painted, fresh) = (NewRing(), NewRing());
        // Only this ring has something kept from an earlier painting. After the share and the
        // transform change, it must match one that was never painted before.
        PaintOnce(painted, Matrix3x2.CreateScale(1.5f));
        painted.Value = fresh.Value = 0.3f;
        var moved = Matrix3x2.CreateScale(2) * Matrix3x2.CreateTranslation(7, 3);
        Assert.Equal(PaintOnce(fresh, moved), PaintOnce(painted, moved));

        static Bar NewRing()
        {
            var ring = Widget.Drafted(new Bar { IsRing = true, Value = 0.65f });
            ring.Arrange(new Rect(0, 0, 52, 52));
            return ring;
        }

        // A new list for each painting makes the vertices start at zero, so the arrays can be
        // compared directly.
        static Vertex[] PaintOnce(Bar ring, Matrix3x2 toPixels)
        {
            var list = new DrawList();
            list.BeginPass(null, Color.Black);
            ring.PaintTree(new Brush(list, toPixels, 1));
            return list.Vertices.ToArray();
        }
    }

    /// <summary>
    /// The first click on "b" turns "a" off before "b" comes on. The second would leave none on, so
    /// it counts only where that is allowed.
    /// </summary>
    [Theory]
    [InlineData(false, "a False, b True")]
    [InlineData(true, "a False, b True, b False")]
    public void AGroupKeepsOneToggleOn(bool allowNone, string expected)
    {
        Show(
            Row(Toggle("a", true, on => heard.Add($"a {on}")), Toggle("b", false, on => heard.Add($"b {on}")))
                .OneOf(allowNone)
        );
        Host.Click("b", "b");
        Assert.Equal(expected, string.Join(", ", heard));
    }

    [Fact]
    public void ATickBoxTakesClicksOnItsBoxAndCaptionButNotOnTheEmptyRestOfItsRow()
    {
        var toggle = Toggle("Tick", false, on => heard.Add($"tick {on}"));
        // At 900 wide the row is far longer than its box and caption, which leaves an empty
        // stretch at the right end for the first click.
        Show(Column(toggle).Width(900).At(Anchor.Center));
        var area = toggle.ScreenArea;
        Host.Click(new Vector2(area.Max.X - 20, area.Center.Y));
        Host.Click(new Vector2(area.Min.X + 10, area.Center.Y));
        Host.Click("Tick");
        Assert.Equal(["tick True", "tick False"], heard);
    }

    [Fact]
    public void APressThatSlipsOffIsNoClickAndAButtonThatGoesSaysGoodbye()
    {
        // Set before the button is made, so that the button gets these two listeners.
        ControlMade = control =>
        {
            control.PointerEntered += () => heard.Add("enter");
            control.PointerExited += () => heard.Add("exit");
        };
        var button = Show(
            Button("Go", () => heard.Add("click")).OnRightClick(() => heard.Add("right")).At(Anchor.Center)
        );
        // The press starts on the button and is let go in the screen's corner, so only "enter" and
        // "exit" are heard.
        Host.Drag(button.ScreenArea.Center, Vector2.Zero);
        Host.Click(button.ScreenArea.Center, PointerButton.Right);
        // Added after the button's own action, so "click" is logged first. The "exit" comes from
        // the button's destruction, as the pointer has not moved.
        button.Clicked += () => button.SceneObject.Destroy();
        Host.Click("Go");
        Assert.Equal(["enter", "exit", "enter", "right", "click", "exit"], heard);
    }

    [Fact]
    public void TheTopmostPlateKeepsThePointerFromWhatLiesBelow()
    {
        var button = Button("Go", () => heard.Add("click")).At(Anchor.Center);
        var veil = Veil();
        // Later children lie on top. The panel is topmost but lets clicks through, so it is
        // missing from the hits and the veil comes first.
        Show(Stack(button, veil, Panel().ClickThrough()));
        Assert.Equal([veil, button], WidgetInput.HitsAt(button.ScreenArea.Center));
        Host.Click(button.ScreenArea.Center);
        Assert.True(WidgetInput.IsPointerOverWidget);
        Assert.Empty(heard);
        // Clicking by caption fails loudly when something lies over the target, so a test cannot
        // press a hidden button unnoticed.
        Assert.Contains("covered", Assert.Throws<InvalidOperationException>(() => Host.Click("Go")).Message);

        veil.IsVisible = false;
        Host.Click(Vector2.One);
        Assert.False(WidgetInput.IsPointerOverWidget);
    }

    [Fact]
    public void ThePlaceOfAWidgetThatJustWentStillKeepsAPressFromTheWorld()
    {
        var button = Show(Button("Very well", () => heard.Add("click")).At(Anchor.Center));
        var point = button.ScreenArea.Center;
        button.Clicked += () => button.SceneObject.Destroy();

        // The first of two quick clicks closes the window; the second lands where it stood.
        Host.Click(point);
        // The button is gone, but its place still counts for a short while. A point 40 further
        // each way is free at once, and half a second later the place itself is too.
        Assert.True(PressIsOnInterface(point));
        Assert.False(PressIsOnInterface(point + new Vector2(40)));
        Host.Run(0.5f);
        Assert.False(PressIsOnInterface(point));

        // A window that goes by itself before the press is delivered.
        var shown = Show(Button("Very well").At(Anchor.Center));
        Host.Step();
        shown.SceneObject.Destroy();
        Assert.True(PressIsOnInterface(point));

        // A screen that a long load kept showing takes every click given meanwhile, however long they take to come in.
        shown = Show(Button("Very well").At(Anchor.Center));
        Host.Step();
        shown.SceneObject.Destroy();
        // Six clicks are queued before the slow frame of three seconds and are taken in over the
        // frames after it. They were given while the button was on screen, so each must count as
        // on the interface, even once the usual half second is over.
        for (var i = 0; i < 6; i++)
        {
            InputQueue.Button(PointerButton.Left, isDown: true);
            InputQueue.Button(PointerButton.Left, isDown: false);
        }
        List<bool> presses = [];
        for (var frame = 0; frame < 16; frame++)
        {
            Host.Step(1, frameTime: frame == 0 ? 3 : 0.1f);
            if (Pointer.WasPressed())
                presses.Add(WidgetInput.IsPointerOverWidget);
        }
        Assert.Equal(Enumerable.Repeat(true, 6), presses);
        Assert.False(PressIsOnInterface(point));
        // Only the very first click reached a button; the later ones were held back without
        // pressing anything.
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void AnOpenListLiesOverLaterWindowsAndAClickBesideItOnlyClosesIt()
    {
        var dropdown = Show(Dropdown(Enumerable.Range(0, 30).Select(number => $"n{number}")).At(Anchor.Bottom));
        var other = Show(Button("Other", () => heard.Add("click")).Size(1920, 900).At(Anchor.Top));
        // The first click opens the list and the second picks its last entry. Clicking the new
        // caption then opens it again for the checks below.
        Host.Click("n0", "n29");
        Assert.Equal(29, dropdown.Value);
        Host.Click("n29");
        Assert.Empty(WidgetAudit.Problems());
        // The big button was shown later and fills most of the screen, yet this click on its
        // corner must only close the list.
        Host.Click(other.ScreenArea.Max - new Vector2(5));
        Assert.False(dropdown.IsOpen);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Move, press and release each get a frame of their own. The answer is read while the button
    /// is down, and the release leaves the pointer ready for the next call.
    /// </summary>
    private bool PressIsOnInterface(Vector2 point)
    {
        InputQueue.Move(point);
        Host.Step();
        InputQueue.Button(PointerButton.Left, isDown: true);
        Host.Step();
        var isOnInterface = WidgetInput.IsPointerOverWidget;
        InputQueue.Button(PointerButton.Left, isDown: false);
        Host.Step();
        return isOnInterface;
    }
}
