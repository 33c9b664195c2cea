/*
 * Puts pipes, endless devices and oversized files where the game expects its own, and checks that
 * it still starts, sets them aside or leaves the save out of the menu. HostileFile makes such
 * files and HostileContent supplies text that nests or inherits too far. The file tests work in a
 * temporary folder that is deleted at the end, even after a failure.
 */
using Tidewright.Dev.Trials;

namespace Tidewright.Game.Tests.Saves;

/// <summary>
/// A pipe, an endless device or a huge file under the name of one that the game reads is a damaged file, and content
/// that a mod hands over is refused when it is nested or inherits beyond all bounds.
/// </summary>
public sealed class HostileFileTests
{
    /// <summary>
    /// The files that are replaced, each with the message the player should see. Null means that no
    /// message is looked for, only that the file was set aside.
    /// </summary>
    private static readonly (string File, string? Notice)[] Kinds =
    [
        ("settings.json", "Some settings were reset"),
        ("Base/gameBaseData.json", "Your profile was damaged"),
        ("Base/stats.json", null),
        ("Mod/modItems.json", "Your mod list was damaged"),
    ];

    public static TheoryData<string, HostileForm, string?> Hostile
    {
        get
        {
            // Pairs each file with each form: four files in three forms make twelve rows.
            var table = new TheoryData<string, HostileForm, string?>();
            foreach (var (file, notice) in Kinds)
            foreach (var form in new[] { HostileForm.Pipe, HostileForm.Device, HostileForm.Oversized })
                table.Add(file, form, notice);
            return table;
        }
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void TheGameStartsAndSetsItAside(string file, HostileForm form, string? notice)
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-hostile-").FullName;
        try
        {
            var path = Path.Combine(folder, file);
            HostileFile.Put(path, form);
            using (var game = TestGame.AtMenu(dataFolder: folder))
            {
                game.Step(3);
                // The statistics are read when the first is asked for.
                SdkManager.Instance.SdkLaunchPlatform.GetDataStat(default, out _);
                Assert.True(notice is null || game.Shows(notice), $"no notice \"{notice}\"");
            }
            Assert.True(Path.Exists(path + SafeFile.AsideSuffix), "not set aside");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ASaveWhoseDescriptionIsNoFileIsLeftOutOfTheMenu()
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-hostile-").FullName;
        try
        {
            string explain;
            using (var game = TestGame.NewWorld(dataFolder: folder))
            {
                ArchiveManager.Instance.UnifiedSave();
                explain = game.SaveFolder + ArchiveExplain.explainFile;
            }
            foreach (var form in new[] { HostileForm.Pipe, HostileForm.Device, HostileForm.Oversized })
            {
                HostileFile.Put(explain, form);
                // Closed at the end of each round, so the next form is put in place with no game
                // running on the folder.
                using var game = TestGame.AtMenu(dataFolder: folder);
                Assert.Null(Stage.Find<MainMenuPanel>()!.LastSave);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void ContentTooDeepOrTooWideIsRefusedByFileAndLine()
    {
        using var game = TestGame.AtMenu();
        var nesting = Assert.Throws<ContentException>(() => ContentLibrary.Add("deep.yaml", HostileContent.Deep));
        Assert.Matches("^content/deep.yaml:3: .*nested", nesting.Message);

        // Deep nesting is refused as soon as it is added. Wide inheritance is accepted here and
        // refused only when a template is instantiated, so the exception has to be caught around
        // that call.
        ContentLibrary.Add("wide.yaml", HostileContent.Wide);
        var work = Assert.Throws<ContentException>(() => Template.Named(HostileContent.WideTop).Instantiate());
        Assert.Matches("^content/wide.yaml:\\d+: .*inherits", work.Message);
    }
}
