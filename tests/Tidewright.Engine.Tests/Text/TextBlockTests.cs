/*
 * Checks how a TextBlock breaks, measures, colours, fits and draws its text. Layout tests read
 * Shown, Spills or Measure directly; drawing tests go through a Draw helper, which empties the
 * shared list, begins a pass and draws one block, and then inspect the vertices and batches.
 * Glyphs come as quads of four vertices, which is why the vertices are cut into chunks of four.
 */
namespace Tidewright.Engine.Tests.Text;

public sealed class TextBlockTests
{
    private const float Size = 20;

    private readonly DrawList list = new();

    /// <summary>
    /// The box is as wide as the second text. A space at a break stays on the upper line without
    /// counting against the width, and a word with no place to break is cut where it must be. A
    /// full stop may not begin a line, so 漂 moves down with it; an opening bracket may not end one;
    /// digits stay together.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two \nthree")]
    [InlineData("a well-made raft", "a well-m", "a well-\nmade \nraft")]
    [InlineData("0000000", "000", "000\n000\n0")]
    [InlineData("海上漂流记", "海上漂", "海上漂\n流记")]
    [InlineData("海上漂。流记", "海上漂", "海上\n漂。流\n记")]
    [InlineData("海上（漂）", "海上漂", "海上\n（漂）")]
    [InlineData("海上100个", "海上1", "海上\n100\n个")]
    [InlineData("a\n\nb\n", "wide", "a\n\nb\n")]
    public void LinesBreakWhereTheLanguageAllows(string text, string asWideAs, string shown)
    {
        var block = new TextBlock
        {
            Text = text,
            Size = Size,
            Wraps = true,
            Area = new Rect(0, 0, WidthOf(asWideAs), 500),
        };

        Assert.Equal(shown, block.Shown);
        // A newline at the end opens one more, empty line that counts for the height, so
        // "a\n\nb\n" is four lines high.
        Assert.Equal(shown.Split('\n').Length * Size * TextBlock.LineSpacing, block.Measure(block.Area.Width).Y, 0.01f);
        Assert.False(block.Spills);
    }

    /// <summary>
    /// A closing tag with no open partner stays as text, and so does a colour that is not
    /// understood, together with its closing tag. An empty colour value still counts as a tag and
    /// vanishes.
    /// </summary>
    [Theory]
    [InlineData("<b><i>a</i></b><wave>b</wave><color=>c</color>", "abc")]
    [InlineData("<清理海上资源>", "<清理海上资源>")]
    [InlineData("1 < 2 <> <b>3</b> </b> <", "1 < 2 <> 3 </b> <")]
    [InlineData("<color=teal>a</color>", "<color=teal>a</color>")]
    public void OnlyKnownTagsVanish(string text, string plain) =>
        Assert.Equal(plain, new TextBlock { Text = text }.PlainText);

    [Fact]
    public void ColoursNestAcrossLinesAndFadeWithTheText()
    {
        Draw(
            new TextBlock { Text = "a<color=#FFFF00>b\n<color=#00FF00>c</color><color=>d</color></color>e" },
            alpha: 0.5f
        );

        // One colour for each of a, b, c, d and e, as the newline draws no quad. The empty colour
        // tag around d keeps the yellow of the tag around it, and the alpha of 0.5 applies to all.
        uint[] expected = [0xffffff, 0xffff00, 0x00ff00, 0xffff00, 0xffffff];
        Assert.Equal(
            expected.Select(rgb => Color.Hex(rgb, 0.5f).Pack()),
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)
        );
    }

    [Fact]
    public void TextTooLargeForItsBoxSpillsShrinksOrIsCutShort()
    {
        var block = new TextBlock { Text = "Wandering Gull", Size = Size };
        // Takes 80 percent of the text's natural width, so one line cannot fit at full size.
        block.Area = new Rect(0, 0, block.Measure().X * 0.8f, 30);
        Assert.True(block.Spills);

        block.Fit = TextFit.Shrink;
        Assert.Equal(("Wandering Gull", false), (block.Shown, block.Spills));
        block.Fit = TextFit.Ellipsis;
        Assert.Matches("^Wander[a-z]*…$", block.Shown);
        // With wrapping on, the height of 30 still holds only one line of size 20, so the text is
        // cut short there and not carried on below.
        block.Wraps = true;
        Assert.Equal((1, false), (block.LineCount, block.Spills));
    }

    /// <summary>
    /// The size grows with the room up to BestFitSize: 1.2 times 14 is 16.8, while twice the room
    /// stops at 20. At 0.8 the text keeps its 14 and spills.
    /// </summary>
    [Theory]
    [InlineData(2f, 20f)]
    [InlineData(1.2f, 16.8f)]
    [InlineData(1f, 14f)]
    [InlineData(0.8f, 14f)]
    public void BestFitGrowsATextAsFarAsItsBoxAllowsButNeverBelowItsSize(float room, float shown)
    {
        var block = new TextBlock
        {
            Text = "Wandering Gull",
            Size = 14,
            BestFitSize = 20,
        };
        var natural = block.Measure();
        block.Area = new Rect(0, 0, natural.X * room, natural.Y * room);

        // The natural size must stay the same whatever box the text is given, or a layout built on
        // it would shift as the text grows.
        Assert.Equal(natural, block.Measure());
        // The size found may fall up to 4 percent short of the ideal but may not exceed it.
        Assert.InRange(block.ShownSize, shown * 0.96f, shown);
        Assert.Equal(room < 1, block.Spills);
    }

    [Fact]
    public void TabsLineUpAndCaretsRoundTrip()
    {
        var block = new TextBlock
        {
            Text = "i\tx\nww\t🖊y",
            Size = Size,
            Area = new Rect(10, 10, 300, 100),
        };

        // Index 2 is the x and 7 the pen, both just behind a tab. They must share a tab stop
        // although "ww" is wider than "i".
        Assert.Equal(block.CaretAt(2).X, block.CaretAt(7).X);
        // The pen takes two chars, 7 and 8, so 8 lies inside one symbol and is left out. 10 is the
        // end of the text.
        Assert.All([0, 1, 2, 3, 4, 7, 9, 10], index => Assert.Equal(index, block.IndexAt(block.CaretAt(index).Center)));
    }

    [Fact]
    public void EverySymbolOfTheInterfaceHasInk()
    {
        foreach (var symbol in "×—…†※℃↑↓∞⊱★❤🖊、。【】！（），：".EnumerateRunes())
        {
            Assert.True(Fonts.HasOwnGlyph(symbol), symbol.ToString());
            Draw(new TextBlock { Text = symbol.ToString() });
            var page = list.Batches[0].Texture;
            // Vertices 0 and 2 are opposite corners of the glyph's quad. Both axes are scaled by
            // the page's width, which takes the page to be square.
            var cell = Rect.Between(list.Vertices[0].Uv * page.Width, list.Vertices[2].Uv * page.Width);
            // Looks for one row of the glyph's cell with a byte other than zero, at four bytes a
            // pixel.
            Assert.Contains(
                Enumerable.Range((int)cell.Y, (int)cell.Height),
                y =>
                    page.Pixels.AsSpan((y * page.Width + (int)cell.X) * 4, (int)cell.Width * 4)
                        .ContainsAnyExcept((byte)0)
            );
        }
        // A private-use code point must be refused by both checks, which shows that they do not
        // simply say yes to everything.
        Assert.False(
            Fonts.CanShow(new System.Text.Rune(0x10FFFD)) || Fonts.HasOwnGlyph(new System.Text.Rune(0x10FFFD))
        );
    }

    [Theory]
    [InlineData(0.6667f)]
    [InlineData(2f)]
    public void UprightGlyphsLieTexelOnPixelAndRedrawWithoutGarbage(float scale)
    {
        // The box starts at fractions of a pixel, so whole positions below can only come from
        // rounding while drawing.
        var block = new TextBlock
        {
            Text = "Gold 金币",
            Area = new Rect(0.3f, 0.4f, 200, 40),
            Outline = Color.Black,
        };
        // The first draw fills the caches; the second is the first to find anything in them.
        Draw(block, scale);
        Draw(block, scale);
        block.Measure(50);

        // Nothing else may allocate between the two readings, so the vertices are copied out only
        // afterwards. Measuring at 100 after 50 shows that a new width costs no memory either.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Draw(block, scale);
        block.Measure(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        foreach (var quad in list.Vertices.ToArray().Chunk(4))
        {
            Assert.Equal(Vector2.Round(quad[0].Position), quad[0].Position);
            // A quad must be as many pixels wide as it covers texels, or the glyph would be
            // blurred by scaling.
            Assert.Equal(
                quad[1].Position.X - quad[0].Position.X,
                (quad[1].Uv.X - quad[0].Uv.X) * list.Batches[0].Texture.Width
            );
        }
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("text")]
    [InlineData("box")]
    [InlineData("alignment")]
    [InlineData("matrix")]
    [InlineData("colour")]
    [InlineData("clip")]
    public void TextDrawnAgainShowsWhatChangedSinceTheLastTime(string change)
    {
        // The block itself is changed through edit; matrix, colour and clip are arguments of Draw
        // and so are swapped here.
        var (toPixels, color, clip) = (Matrix3x2.Identity, Color.White, (Rect?)null);
        Action<TextBlock> edit = change switch
        {
            "text" => block => block.Text = "Silver",
            "box" => block => block.Area = block.Area with { X = 40 },
            "alignment" => block => block.Align = TextAlign.TopRight,
            _ => _ => { },
        };
        (toPixels, color, clip) = change switch
        {
            "matrix" => (Matrix3x2.CreateTranslation(3, 1), color, clip),
            "colour" => (toPixels, Color.Hex(0x336699), clip),
            // It cuts away the upper of the two lines.
            "clip" => (toPixels, color, new Rect(0, 0, 400, 70)),
            _ => (toPixels, color, clip),
        };
        var drawn = TwoLines();
        // What is drawn alike twice running is kept, and the third time comes from what was kept.
        for (var i = 0; i < 3; i++)
            Draw(drawn, Matrix3x2.Identity, Color.White, clip: null);

        // The same edit goes to the block with kept drawings and to a fresh one. If anything stale
        // were reused, their vertices or batches would differ.
        edit(drawn);
        var (vertices, batches) = Draw(drawn, toPixels, color, clip);
        var fresh = TwoLines();
        edit(fresh);

        var (freshVertices, freshBatches) = Draw(fresh, toPixels, color, clip);
        Assert.Equal(freshVertices, vertices);
        Assert.Equal(freshBatches, batches);
    }

    private static TextBlock TwoLines() =>
        new()
        {
            Text = "Gold 金币\n<color=#FFFF00>Rope</color>",
            Size = Size,
            Area = new Rect(5, 5, 200, 200),
        };

    private (Vertex[], DrawBatch[]) Draw(TextBlock block, Matrix3x2 toPixels, Color color, Rect? clip)
    {
        list.Clear();
        list.BeginPass(null, Color.Black);
        list.Clip = clip;
        block.Draw(list, toPixels, color);
        // Copies, because the next Draw empties and refills the same list.
        return (list.Vertices.ToArray(), list.Batches.ToArray());
    }

    /// <summary>
    /// The natural width on one line, as neither wrapping nor a box is set.
    /// </summary>
    private static float WidthOf(string text) =>
        new TextBlock { Text = text, Size = Size }
            .Measure()
            .X;

    private void Draw(TextBlock block, float scale = 1, float alpha = 1)
    {
        list.Clear();
        list.BeginPass(null, Color.Black);
        block.Draw(list, Matrix3x2.CreateScale(scale), Color.White.Faded(alpha));
    }
}
