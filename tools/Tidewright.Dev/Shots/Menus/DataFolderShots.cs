namespace Tidewright.Dev.Shots;

/// <summary>What the game says about its data folder: taken by another copy, not writable, or holding a lone damaged save.</summary>
public sealed class DataFolderShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("data-folder-busy", Busy),
            new("data-folder-unkept", Unkept),
            new("data-folder-no-lock", NoLock),
            new("data-folder-lone-save", LoneSave),
        ];

    private static void Busy(Studio studio)
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-shot-").FullName;
        using (new FileStream(Path.Combine(folder, ".lock"), FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var game = studio.Use(TestGame.Launched(folder));
            game.Step(12);
            studio.Capture();
        }
    }

    // The settings and the profile have each lost their file to a folder of that name.
    private static void Unkept(Studio studio)
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-shot-").FullName;
        foreach (var file in new[] { "settings.json", "Base/gameBaseData.json" })
            Directory.CreateDirectory(Path.Combine(folder, file, "in the way"));
        var game = studio.Use(TestGame.AtMenu(dataFolder: folder));
        game.Step(12);
        studio.Capture();
    }

    // A folder has taken the lock's name: a voyage may be continued, but nothing is kept.
    private static void NoLock(Studio studio)
    {
        var folder = Directory.CreateTempSubdirectory("tidewright-shot-").FullName;
        using (var first = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }, folder))
            first.LeaveToMenu(save: true);
        File.Delete(Path.Combine(folder, ".lock"));
        Directory.CreateDirectory(Path.Combine(folder, ".lock"));
        var game = studio.Use(TestGame.AtMenu(dataFolder: folder));
        game.Step(12);
        studio.Capture();
    }

    private static void LoneSave(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }));
        game.Run(0.5f);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        File.WriteAllBytes(Path.Combine(save, "Entity", "resource.arc"), []);
        game.ExpectsFaults = true;
        game.Click(Tr("Continue")).RunUntil(() => game.Shows(Tr("This save could not be loaded")), seconds: 30);
        game.TakeFaults();
        game.Step(12);
        studio.Capture();
    }
}
