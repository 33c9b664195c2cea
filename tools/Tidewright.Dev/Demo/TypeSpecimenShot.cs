/*
 * Lays a column of labels, a text reveal and input fields on a canvas and captures it once. An
 * English and a Chinese paragraph return in several rows with other sizes, widths, alignment or
 * wrapping, so that one text can be compared under different settings.
 */
namespace Tidewright.Dev.Demo;

/// <summary>A page of everything that text can do, for judging sharpness, spacing and fallback by eye.</summary>
public sealed class TypeSpecimenShot : IShot
{
    /// <summary>
    /// Bold is nested in colour, and curly quotes, a comma and an ellipsis touch the tags, so that
    /// a fault in spacing at a change of style shows.
    /// </summary>
    private const string Paragraph =
        "The ship’s cook says “<color=#FFD300>more <b>fish</b></color>, <i>please</i>”… and waits. "
        + "We have 25% of a well-made raft.";

    /// <summary>
    /// The words in angle brackets near the end are no style tag such as b or color, so the row
    /// shows what the markup reader does with brackets that belong to the text.
    /// </summary>
    private const string ChineseParagraph =
        "厨师说：“<color=#00E2FF>再来<b>一条</b>鱼</color>！”然后（耐心地）等着……<清理海上资源>还剩100个。";

    public IEnumerable<Shot> Shots() => [new("type-specimen", Page)];

    private static void Page(Studio studio)
    {
        var host = studio.UseEmptyStage();
        var canvas = new SceneObject("Canvas").Add(new ScreenCanvas { Background = new Plate(Theme.Ground) });
        // Kept in a variable because it is focused later. Its text mixes two scripts and is meant
        // to overflow the fixed width.
        var field = new InputField { Text = "A name that is far too long for its field 海鸥号", FixedWidth = 360 };
        Widget[] rows =
        [
            new Label
            {
                Text = "Wandering Gull 漂泊的海鸥",
                Size = 2 * Theme.TitleSize,
                IsBold = true,
            },
            new Label
            {
                Text = Paragraph + ChineseParagraph,
                Size = Theme.SmallTextSize,
                FixedWidth = 700,
            },
            new Label
            {
                Text = Paragraph,
                FixedWidth = 500,
                Align = TextAlign.Center,
            },
            new Label { Text = ChineseParagraph, FixedWidth = 500 },
            new Label { Text = "× — … † ※ ℃ ↑ ↓ ∞ ⊱ ★ ❤ 🖊 、。【】！（），：\tTab\t1.5", Size = Theme.HeadingSize },
            new Label
            {
                Text = Paragraph,
                FixedWidth = 500,
                Wraps = false,
                Fit = TextFit.Ellipsis,
            },
            new Label
            {
                Text = "-12 风暴 🖊",
                Outline = Color.Black,
                Background = new Plate(Theme.Water),
                Turn = 6,
                FixedWidth = 120,
            },
            new TextReveal
            {
                Text =
                    "<wave>Rolling waves</wave> <shake>so cold</shake> <bounce>land ahoy</bounce> "
                    + "<wiggle>an eel</wiggle> <rainb>treasure trove</rainb>",
            },
            field,
            new InputField { Placeholder = "Search 搜索" },
            new InputField
            {
                Text = ChineseParagraph,
                Kind = InputKind.Lines,
                FixedWidth = 500,
            },
        ];
        canvas.Append(Column(rows).At(Anchor.Center));
        // The column gets a frame of its own before the field takes the focus, and two more frames
        // pass before the capture, so that the picture shows the focused state.
        host.Step();
        field.Focus();
        host.Step(2);
        studio.Capture();
    }
}
