namespace Tidewright.Dev.Play;

public sealed partial class TestGame
{
    /// <summary>The portal edition at its main menu, whichever edition this build is.</summary>
    public static TestGame AtPortalMenu(IPortalSdk? portal = null) =>
        new(
            seed: 1,
            dataFolder: null,
            beforeLaunch: () => (VersionMode.isMQuorv, MQuorvSdkLaunch.Ope) = (true, portal ?? new StandInPortal())
        );

    /// <summary>Puts a copy of the sample mod into a data folder, perhaps with a changed manifest.</summary>
    public static string InstallSampleMod(string dataFolder, string name, Func<string, string>? changeManifest = null)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "Mod", name)).FullName;
        foreach (var file in new[] { "LogbookMod.dll", "Logbook.png", "modDescription.json" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, file), Path.Combine(folder, file));
        var manifest = Path.Combine(folder, "modDescription.json");
        File.WriteAllText(manifest, (changeManifest ?? (text => text))(File.ReadAllText(manifest)));
        return folder;
    }

    /// <summary>Clicks from the main menu through the new-world pages and the story.</summary>
    public TestGame SetSail()
    {
        this.Click(Tr("New voyage"), Tr("Set sail"));
        WaitForScene(Constants.sceneStory);
        InputQueue.Button(PointerButton.Left, isDown: true);
        RunUntil(() => Stage.SceneName == Constants.sceneMain, seconds: 30);
        InputQueue.Button(PointerButton.Left, isDown: false);
        Step(4);
        return this;
    }
}
