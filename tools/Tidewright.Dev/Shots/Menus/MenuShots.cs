/*
 * Walks through the menus from the title to a new voyage, the options pages and the list of saves,
 * photographing each stop. Visit does the common step: click, settle, capture. Each scene keeps
 * one game throughout, so every click depends on the page the last one left open. Saves goes
 * furthest, as it makes a real save, then damages it and changes the version of another to bring
 * up the two refusals.
 */
namespace Tidewright.Dev.Shots;

/// <summary>Everything between the launch and a world, and the menu of a running one.</summary>
public sealed class MenuShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [new("menu-first-voyage", FirstVoyage), new("menu-pages", Pages), new("menu-saves", Saves)];

    private static void Visit(Studio studio, TestGame game, string moment, params string[] controls)
    {
        // Names are translated here, so callers pass the English text. With no names given, the
        // page already open is photographed.
        foreach (var control in controls)
            game.Click(Tr(control));
        game.Step(12);
        studio.Capture(moment);
    }

    private static void FirstVoyage(Studio studio)
    {
        var game = studio.Use(TestGame.AtMenu());
        Visit(studio, game, "title");
        Visit(studio, game, "crew", "New voyage");
        Visit(studio, game, "sea", "Next");
        Visit(studio, game, "ship", "Next");
        game.Click(Tr("Set sail")).Run(4);
        studio.Capture("story");
    }

    private static void Pages(Studio studio)
    {
        var game = studio.Use(TestGame.AtMenu());
        Visit(studio, game, "options", "Options");
        Visit(studio, game, "keys", "Key bindings");
        // HideUI is clicked without Tr, unlike the captions round it. Escape is then pressed as
        // its new key, and the picture shows the bindings after the swap.
        game.Click("HideUI").Press(Key.Escape);
        game.Run(0.3f);
        studio.Capture("keys-swapped");
        game.Click(Tr("Restore defaults"));
        Visit(studio, game, "no-saves", "Save keys", "Main menu", "Saved voyages");
        game.Click(Tr("Main menu"), Tr("Credits")).Run(5);
        studio.Capture("credits");
        game.Click(Tr("Main menu"), Tr($"Version {Constants.appVersion}"));
        studio.Capture("progress");
    }

    private static void Saves(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize }));
        game.Draws = true;
        game.Run(1.2f);
        game.Press(Key.Escape);
        Visit(studio, game, "in-game");
        Visit(studio, game, "general-options", "Options", "General");
        Visit(studio, game, "voyage-options", "This voyage");
        game.Press(Key.Escape);
        Visit(studio, game, "continue", "Save and leave");
        game.Click(Tr("Saved voyages"));
        // The thumbnails are decoded off the frame, in time of their own.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // Sleeping gives the decoding real time, which steps alone would not: 60 rounds of 10
            // ms make at least 0.6 seconds.
            System.Threading.Thread.Sleep(10);
        }
        Visit(studio, game, "list");
        Visit(studio, game, "delete", "Delete voyage");

        // The newest save has lost its crew file, as after a power cut.
        File.WriteAllBytes(Path.Combine(game.SaveFolder, "Entity", "resource.arc"), []);
        // The delete question was opened only for its picture. Cancelling it keeps the save that
        // Continue is about to try.
        game.Click(Tr("Cancel"), Tr("Main menu"));
        // Faults are announced before the damaged save is loaded and collected after the refusal
        // shows, so that they count as expected.
        game.ExpectsFaults = true;
        game.Click(Tr("Continue")).RunUntil(() => game.Shows(Tr("This save could not be loaded")), seconds: 30);
        game.TakeFaults();
        Visit(studio, game, "refused");

        var earlier = Stage.Find<MainMenuPanel>()!.LastSave!;
        // A version of 9.0.0 is written into the save's own description before Continue is clicked
        // again, so that this save is met as one from a newer game.
        earlier.version = "9.0.0";
        File.WriteAllText(earlier.Folder + ArchiveExplain.explainFile, SaveJson.Write(earlier, pretty: true));
        Visit(studio, game, "newer", "Understood", "Continue");
    }
}
