/*
 * Checks that settings survive from one run to the next and that bad stored values give way to
 * fallbacks. Settings is static and works on the folder of the launched host, so a test writes
 * "settings.json" first, launches, and only then reads. A getter that is given a range or a
 * condition forgets a stored value that breaks it. Such a loss raises a notice, which
 * TakeResetNotice hands out once and clears.
 */
namespace Tidewright.Engine.Tests.Json;

public sealed class SettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tidewright-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_outlive_the_run_and_keep_their_kind()
    {
        using (Launch())
        {
            Settings.SetInt("flag", 1);
            Settings.SetFloat("volume", 1);
            Settings.SetString("language", "中文");
            Settings.SetInt("dropped", 3);
            Settings.Remove("dropped");
        }

        using var host = Launch();
        Assert.Equal(
            (1, 1f, "中文"),
            (Settings.GetInt("flag"), Settings.GetFloat("volume"), Settings.GetString("language"))
        );
        // Volume was stored as a float, so asking for it as an int gives the fallback 9 instead of
        // a converted 1.
        Assert.Equal((false, 9), (Settings.Has("dropped"), Settings.GetInt("volume", 9)));
        // Beside the running game's lock, nothing but the settings: no temporary is left.
        Assert.Equal([".lock", "settings.json"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_damaged_file_gives_defaults_and_is_kept_beside_the_new_one()
    {
        // The text breaks off after a complete entry, yet "flag" is not rescued from it: a file
        // that cannot be parsed is given up as a whole.
        const string Damaged = """{"ints":[{"key":"flag","value":1},""";
        File.WriteAllText(Path.Combine(folder, "settings.json"), Damaged);
        using var host = Launch();

        Assert.False(Settings.Has("flag"));
        Settings.SetInt("flag", 2);

        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(folder, "settings.json.damaged")));
        // The tuple is evaluated from left to right, so the first call takes the notice and the
        // second finds none.
        Assert.Equal((true, false), (Settings.TakeResetNotice(), Settings.TakeResetNotice()));
    }

    [Theory]
    [InlineData("floats", "\"NaN\"")]
    [InlineData("floats", "1e30")]
    [InlineData("floats", "-1e30")]
    [InlineData("floats", "\"Infinity\"")]
    [InlineData("ints", "1")]
    [InlineData("strings", "\"loud\"")]
    public void A_volume_out_of_range_or_of_another_kind_is_forgotten_and_told_once(string kind, string stored)
    {
        var volume = $$"""{"key":"volume","value":{{stored}}}""";
        const string Other = """{"key":"other","value":0.25}""";
        // A bad float shares its list with "other", which must survive its neighbour; the
        // remaining kinds get a list of their own. In these strings doubled braces insert a value
        // and single ones are plain JSON.
        WriteFile(
            kind == "floats"
                ? $$"""{"floats":[{{volume}},{{Other}}]}"""
                : $$"""{"{{kind}}":[{{volume}}],"floats":[{{Other}}]}"""
        );
        using var host = Launch();

        Assert.Equal(0.5f, Settings.GetFloat("volume", 0.5f, 0, 1));
        Assert.Equal(0.25f, Settings.GetFloat("other", 0.5f, 0, 1));
        // Asked after GetFloat, because the range 0 to 1 is known only from its arguments and a
        // value such as 1e30 is a valid float until then.
        Assert.Equal(
            (false, true, false),
            (Settings.Has("volume"), Settings.TakeResetNotice(), Settings.TakeResetNotice())
        );

        // The next run gets the fallback again but no notice, so the player is told of the loss
        // once.
        using var next = Launch();
        Assert.Equal((0.5f, false), (Settings.GetFloat("volume", 0.5f, 0, 1), Settings.TakeResetNotice()));
    }

    [Fact]
    public void Whole_numbers_flags_and_texts_keep_what_lies_in_their_range_and_forget_the_rest()
    {
        WriteFile(
            """
            {"ints":[{"key":"kind","value":2},{"key":"badKind","value":99},{"key":"flag","value":1},{"key":"badFlag","value":7}],
             "strings":[{"key":"language","value":"Chinese"},{"key":"badLanguage","value":"Klingon"}]}
            """
        );
        using var host = Launch();
        string[] languages = ["English", "Chinese"];

        // The range includes its upper end: 2 is kept, while 99 gives the fallback 0.
        Assert.Equal((2, 0), (Settings.GetInt("kind", 0, 0, 2), Settings.GetInt("badKind", 0, 0, 2)));
        // A flag is stored as an int. 1 reads as true, whereas 7 is no flag and gives the
        // fallback, which is set to true to tell it from a plain false.
        Assert.Equal((true, true), (Settings.GetFlag("flag"), Settings.GetFlag("badFlag", fallback: true)));
        Assert.Equal(
            ("Chinese", "English"),
            (
                Settings.GetString("language", "English", languages.Contains),
                Settings.GetString("badLanguage", "English", languages.Contains)
            )
        );
        // Has comes after the getters, since their limits are what decides which values are
        // forgotten.
        Assert.Equal(
            ["flag", "kind", "language"],
            new[] { "kind", "badKind", "flag", "badFlag", "language", "badLanguage" }.Where(Settings.Has).Order()
        );
        Assert.True(Settings.TakeResetNotice());
    }

    private void WriteFile(string text) => File.WriteAllText(Path.Combine(folder, "settings.json"), text);

    private HeadlessHost Launch() => new(GetType().Assembly, dataFolder: folder);
}
