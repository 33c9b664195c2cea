/*
 * Photographs what surrounds the game itself, walking one host per shot through several windows.
 * Clicks and keys are followed by some steps before a capture, so that the windows have frames in
 * which to open and settle. The order of the clicks is the route a player would take, and each
 * leads on from the window before.
 */
namespace Tidewright.Dev.Shots;

/// <summary>Mods, consoles, the report dialog and the portal edition.</summary>
public sealed class PlatformShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [new("platform-mods", Mods), new("platform-consoles", Consoles), new("platform-portal", Portal)];

    private static void Mods(Studio studio)
    {
        var game = studio.Use(TestGame.AtMenu());
        var folder = TestGame.InstallSampleMod(game.DataFolder, "sample");
        var manifest = SaveJson.Read<ModDescription>(File.ReadAllText(Path.Combine(folder, "modDescription.json")));
        // As if it had been found when the game started.
        var mod = new ModItem { folderPath = folder, description = manifest };
        // Both lists must hold the mod before the Mods window is opened by the click below.
        ModManager.Instance.modItems.Add(mod);
        ModManager.Instance.Found.Add(mod);
        game.Click(Tr("Mods"), "Logbook").Step(15);
        studio.Capture("list");
        game.Click(Tr("Publish a mod")).Step(15);
        studio.Capture("publish");
    }

    private static void Consoles(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld(new() { HasConsole = true, Scale = MapScaleKind.PocketSize }));
        game.Click("Console view").Step(15);
        studio.Capture("buttons");
        // Leaves the console's buttons before the back quote key brings up the typed one.
        game.Press(Key.Escape);
        game.Press(Key.BackQuote);
        game.Step(2);
        game.Type("getres").Press(Key.Return);
        // Gives the first command frames of its own before the next is typed.
        game.Step(2);
        // More than one stack holds comes in full stacks.
        game.Type($"getres {Resources.Wood} 99999999").Press(Key.Return);
        game.Step(15);
        studio.Capture("typed");
        game.Press(Key.F8);
        game.Step(15);
        studio.Capture("report");
    }

    private static void Portal(Studio studio)
    {
        var game = studio.Use(TestGame.AtPortalMenu());
        game.Step(15);
        studio.Capture("title");
        game.Click(Tr("Options")).Step(15);
        studio.Capture("options");
        game.Click(Tr("Main menu"));
        // The world is entered on the host already in use, because Use throws when a shot calls it
        // twice.
        game.Enter(new() { Scale = MapScaleKind.PocketSize }).Step(15);
        studio.Capture("world");
        game.Click("Build kinds").Step(15);
        studio.Capture("build-kinds");
        // Clicked a second time to put the build kinds away before the stores are shown.
        game.Click("Build kinds").Step(15);
        game.Click(Tr("Materials"), OptionMod.TacticalEffect.Title).Step(15);
        studio.Capture("stores");
    }
}
