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
        Assert.Equal((false, 9), (Settings.Has("dropped"), Settings.GetInt("volume", 9)));
        Assert.Single(Directory.GetFiles(folder));
    }

    [Fact]
    public void A_damaged_file_gives_defaults_and_is_kept_beside_the_new_one()
    {
        const string Damaged = """{"ints":[{"key":"flag","value":1},""";
        File.WriteAllText(Path.Combine(folder, "settings.json"), Damaged);
        using var host = Launch();

        Assert.False(Settings.Has("flag"));
        Settings.SetInt("flag", 2);

        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(folder, "settings.json.damaged")));
    }

    private HeadlessHost Launch() => new(GetType().Assembly, dataFolder: folder);
}
