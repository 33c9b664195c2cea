/*
 * Drives labels, revealed speech and input fields on a headless host and checks their text, size,
 * focus and notices. A test makes a widget and hands it to Show, which puts it on the shared
 * canvas and lets it settle. It then changes the widget, runs time or queues input, and reads the
 * result. Type, Press and Chord turn keystrokes into frames, so their effects can be read when
 * they return.
 */
namespace Tidewright.Engine.Tests.Text;

public sealed class TextWidgetTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(TextWidgetTests).Assembly) { Draws = true };
    private readonly ScreenCanvas canvas = new SceneObject("Canvas").Add(new ScreenCanvas());

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABoundLabelFollowsItsSourceAndGrowsDownwardAtItsWidth()
    {
        var text = "Short";
        var label = Show(new Label { Source = () => text, FixedWidth = 120 });
        var oneLine = label.Area.Height;

        // The source closes over this local, so assigning it is enough to change the label. The
        // second that follows gives the label time to ask again.
        text = "A <b>good</b> deal longer than that";
        host.Run(1);

        Assert.Equal("A good deal longer than that", label.PlainText);
        Assert.True(label.Area.Height > 2 * oneLine);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void OnASmallScreenSmallTextsGrowOnlyIntoRoomThatTheirBoxesHave()
    {
        Theme.BestFitTextSize = 20;
        var tight = new Label
        {
            Text = "Wandering Gull",
            Size = 14,
            Wraps = false,
        };
        // The tight box is exactly what the text needs at 14, so growing would overflow. The roomy
        // one is twice that each way, and 20 is only about 1.43 times 14.
        var natural = new TextBlock { Text = tight.Text, Size = 14 }.Measure();
        (tight.FixedWidth, tight.FixedHeight) = (natural.X, natural.Y);
        var roomy = new Label
        {
            Text = "Wandering Gull",
            Size = 14,
            Wraps = false,
        };
        (roomy.FixedWidth, roomy.FixedHeight) = (2 * natural.X, 2 * natural.Y);
        Show(tight);
        Show(roomy);

        Assert.Equal((14, false), (tight.ShownSize, tight.Overflows));
        Assert.Equal((20, false), (roomy.ShownSize, roomy.Overflows));
    }

    [Fact]
    public void SpeechAppearsLetterByLetterAndFinishesOnce()
    {
        var speech = Show(new TextReveal { LettersPerSecond = 10 });
        var finishes = 0;
        speech.Finished += () => finishes++;

        speech.Reveal("dropped");
        speech.Reveal("<wave><rainb>Ahoy</rainb></wave>there");
        // Time for 4.5 letters shows five, at four vertices a letter. Tags take no time and draw
        // nothing, so the whole speech is "Ahoythere", nine letters. It ends by itself in the next
        // second, and Skip must not report that again.
        host.Run(0.45f);
        Assert.Equal((5, 0), (GameLoop.DrawList.Vertices.Length / 4, finishes));
        host.Run(1);
        speech.Skip();
        Assert.Equal((9, 1), (GameLoop.DrawList.Vertices.Length / 4, finishes));
    }

    [Fact]
    public void AFieldIsEditedWithKeysPointerAndClipboard()
    {
        var field = Show(new InputField { Text = "Gull" });
        List<string> notices = [];
        field.EditEnded += text => notices.Add("ended " + text);
        field.Submitted += text => notices.Add("submitted " + text);

        host.Click(field.ScreenArea.Center);
        Type(" 🖊<b>");
        Assert.Equal("Gull 🖊<b>", field.Text);
        // Three steps left pass "<b>", and Backspace removes the pen whole, though it is two
        // UTF-16 units. The tag is then cut from the end and pasted at the front, giving "<b>Gull
        // ".
        Press(Key.LeftArrow, Key.LeftArrow, Key.LeftArrow, Key.Backspace);
        Chord(Key.LeftShift, Key.End);
        Chord(Key.LeftControl, Key.X);
        Press(Key.Home);
        Chord(Key.LeftControl, Key.V);
        Press(Key.Return);

        Assert.Equal(["ended <b>Gull ", "submitted <b>Gull "], notices);
        // The entry still counts as active right after Return and lets go one frame later.
        Assert.True(TextEntry.IsActive);
        host.Step();
        Assert.False(TextEntry.IsActive);
    }

    [Fact]
    public void AnInputMethodKeepsItsKeysAndEscapeTakesAnEditBack()
    {
        var field = Show(new InputField { Text = "old" });
        field.Focus();

        // While a composition is open, Backspace and Return belong to the input method: the field
        // neither ends its edit nor loses focus. The finished character replaces "old", which
        // Escape brings back.
        InputQueue.Composition("hai");
        Press(Key.Backspace, Key.Return);
        Type("海");
        Assert.Equal(("海", true), (field.Text, field.HasFocus));
        Press(Key.Escape);
        Assert.Equal(("old", false), (field.Text, field.HasFocus));
    }

    /// <summary>
    /// In the first case the line break becomes one space, the null is dropped and the pen counts
    /// as one of the five characters. Numbers keep a minus only in front and only the first point.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Line, "a\r\nb\0🖊cde", "a b🖊c")]
    [InlineData(InputKind.Lines, "a\r\nb", "a\nb")]
    [InlineData(InputKind.WholeNumber, "-1x2.-3", "-123")]
    [InlineData(InputKind.Number, "1.2.3", "1.23")]
    public void AFieldTakesOnlyWhatItsKindAndLengthAllow(InputKind kind, string pasted, string text)
    {
        var field = Show(new InputField { Kind = kind, MaxLength = 5 });
        List<string> changes = [];
        field.Changed += changes.Add;
        field.Focus();

        host.Clipboard = pasted;
        Chord(Key.LeftControl, Key.V);

        // A paste is one change, reported once with the filtered text.
        Assert.Equal([text], changes);
    }

    [Fact]
    public void AFieldThatIsDestroyedEndsItsEdit()
    {
        var field = Show(new InputField());
        var ends = 0;
        field.EditEnded += _ => ends++;
        field.Focus();

        field.SceneObject.Destroy();
        host.Step(2);

        Assert.Equal((1, false), (ends, TextEntry.IsActive));
    }

    /// <summary>
    /// Two frames pass before the widget is returned, so that callers can read its laid-out area.
    /// </summary>
    private T Show<T>(T widget)
        where T : Widget
    {
        widget.Anchor = Anchor.Center;
        canvas.Append(widget);
        host.Step(2);
        return widget;
    }

    private void Type(string text)
    {
        InputQueue.Text(text);
        host.Step();
    }

    private void Press(params Key[] keys) => Array.ForEach(keys, host.Press);

    /// <summary>
    /// The modifier goes down before the key and up after it. The last step takes in the release,
    /// or the next key would still be read as part of the chord.
    /// </summary>
    private void Chord(Key modifier, Key key)
    {
        InputQueue.Key(modifier, isDown: true);
        host.Press(key);
        InputQueue.Key(modifier, isDown: false);
        host.Step();
    }
}
