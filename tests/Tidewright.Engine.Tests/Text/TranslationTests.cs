/*
 * Checks that phrases written in either language come out in the current one, and how that
 * language is chosen. The shipped phrasebook is static, so the constructor swaps in a small one
 * and Dispose puts the old one back. The field that remembers it is initialised before the
 * constructor's body runs.
 */
namespace Tidewright.Engine.Tests.Text;

public sealed class TranslationTests : IDisposable
{
    /// <summary>
    /// The third entry has its Chinese wording as the key, so lookup must work both ways. The
    /// second swaps its placeholders, and "||" sets a note apart that readers never see.
    /// </summary>
    private const string Book = """
        "Tavern": "酒馆"
        "{0} pays {1:f0}": "{1:f0}由{0}支付"
        "{0}：{1,3}（{2:p0}）": "{0}: {1,3} ({2:p0})"
        "{{{0}}} left": "剩{{{0}}}"
        "Fire||dismiss": "解雇"
        """;

    private readonly HeadlessHost host = new(typeof(TranslationTests).Assembly);
    private readonly Phrasebook shipped = Phrasebook.Shipped;

    public TranslationTests() => (Phrasebook.Shipped = new Phrasebook()).Add("test.yaml", Book);

    public void Dispose()
    {
        Phrasebook.Shipped = shipped;
        host.Dispose();
    }

    [Theory]
    [InlineData(Localization.English, "Tavern|Tavern pays 13|a:   7 (25%)|a:   7 (25%)|{2} left|Fire|Unknown 0")]
    [InlineData(Localization.Chinese, "酒馆|13由酒馆支付|a：  7（25%）|a：  7（25%）|剩{2}|解雇|Unknown 0")]
    public void WordingsOfEitherLanguageReadInTheCurrentOne(string language, string expected)
    {
        Localization.Language = language;
        var (name, count) = ("a", 2);

        // 12.6 reads 13, 7 is padded to three places, and -0.2 reads 0 without a minus. A phrase
        // that the book lacks keeps its own wording.
        string[] texts =
        [
            Tr("Tavern"),
            Tr($"{Tr($"Tavern")} pays {12.6f:f0}"),
            Tr($"{name}：{7, 3}（{0.25f:p0}）"),
            Tr("{0}：{1,3}（{2:p0}）", name, 7, 0.25f),
            Tr(
                count switch
                {
                    > 0 => $"{{{count}}} left",
                    _ => $"{name} is out",
                }
            ),
            Tr("Fire||dismiss"),
            Tr($"Unknown {-0.2f:f0}"),
        ];

        Assert.Equal(expected, string.Join("|", texts));
    }

    [Fact]
    public void AnUnchangedPhraseIsTheSameString()
    {
        // Both amounts read 3, so the second call must return the very string of the first.
        static string Bill(float gold) => Tr($"{"Cook"} pays {gold:f0}");

        Assert.Same(Bill(3.1f), Bill(3.2f));
    }

    [Fact]
    public void TheSystemDecidesTheLanguageUntilThePlayerHas()
    {
        // A system language without phrases falls back to English.
        Localization.Start("de");
        Assert.Equal(Localization.English, Localization.Language);
        Localization.Start("zh");
        Assert.Equal(Localization.Chinese, Localization.Language);

        // Setting English twice notifies once, and a later Start no longer overrides that choice.
        var notices = 0;
        Localization.Changed += () => notices++;
        Localization.Language = Localization.English;
        Localization.Language = Localization.English;
        Localization.Start("zh");

        Assert.Equal((Localization.English, 1), (Localization.Language, notices));
    }

    [Fact]
    public void ABrokenFileIsReportedWithItsLine()
    {
        host.ExpectsFaults = true;
        new Phrasebook().Add("bad.yaml", "\"a\": \"b\"\n\"c\": [d]");

        Assert.StartsWith("bad.yaml:2:", Assert.Single(host.TakeFaults()).Message);
    }
}
