/*
 * Checks that a save which is damaged, incomplete, out of bounds or too new is refused as a whole,
 * by name, with its files left as they were. Most tests play a small world briefly, leave to the
 * menu with a save, alter that save's files and load it again. A refusal shows as a fault taken
 * from the game, a scene that is still the main menu and a message to dismiss. ExpectsFaults is
 * set before a load that should fail, and a test that aims past the proof reseals the save first.
 */
using System.Text.RegularExpressions;

namespace Tidewright.Game.Tests.Saves;

public sealed class DamagedSaveTests
{
    public static TheoryData<string, string, string, string> Poisons =>
        new()
        {
            { "gameValue.json", "\"worldTemp\": [^,]+", "\"worldTemp\": \"NaN\"", "gameValue.json: worldTemp" },
            { "Entity/resource.arc", "\"health\":[^,]+", "\"health\":\"Infinity\"", "resource.arc line 2: health" },
            { "Entity/shiper.arc", "\"x\":[^,]+", "\"x\":1e30", "shiper.arc line 2: transformData: position" },
            { "GameMap/map.arc", "\"mapUnitType\":\\d+", "\"mapUnitType\":999", "map.arc line 1: mapUnitType" },
            { "Entity/resource.arc", "\"entityID\":\\d+", "\"entityID\":-7", "resource.arc line 2: entityID" },
            { "gameValue.json", "\"entityIDSize\": \\d+", "\"entityIDSize\": 1", "gameValue.json: entityIDSize" },
            {
                "gameValue.json",
                "\"entityIDSize\": \\d+",
                "\"entityIDSize\": 2147483648",
                "gameValue.json: entityIDSize: 2147483648 is not within"
            },
            {
                "gameValue.json",
                "\"currentGameTime\": [^,]+",
                "\"currentGameTime\": -1e9",
                "gameValue.json: currentGameTime"
            },
            {
                "gameValue.json",
                "\"currentTimeIndex\": \\d+",
                "\"currentTimeIndex\": 10",
                "gameValue.json: currentTimeIndex"
            },
            {
                "gameValue.json",
                "\"enemyNumberRate\": [^,]+",
                "\"enemyNumberRate\": 3e38",
                "gameValue.json: gameDifficulty: enemyNumberRate"
            },
            {
                "gameValue.json",
                "\"spentOnDroppedWork\": \\[\\]",
                "\"spentOnDroppedWork\": [{\"resourceId\": 11, \"count\": 2147483647}]",
                "gameValue.json: spentOnDroppedWork: count"
            },
            {
                "gameValue.json",
                "\"monthRate\": [^,]+",
                "\"monthRate\": -1",
                "gameValue.json: worldOptionValue: monthRate"
            },
        };

    /// <summary>What is done to a save's description or folder, and what the refusal names.</summary>
    public static TheoryData<string, string> Unlisted =>
        new()
        {
            { "a part left out with its file", "resource.arc" },
            { "a part left out", "resource.arc" },
            { "a file that it does not list", "stray.arc" },
            { "emptied to {}", "explain.json" },
        };

    /// <summary>
    /// Damages one part of the save at a time, in each way that Damages gives, and loads it. The
    /// fault must name that part, and the voyage must still have the same list of saves afterwards.
    /// The whole bytes go back before the next part, so no fault can come from an earlier one.
    /// </summary>
    [Fact]
    public void InASaveThatProvesItselfAnyDamagedFileRefusesTheWholeSaveAndDeletesNothing()
    {
        using var game = TestGame.NewWorld(
            new WorldChoices { Scale = MapScaleKind.PocketSize, IsDeathPermanent = true }
        );
        game.Run(2);
        var crew = game.Crew.Count;
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var saves = SaveFolders.SavesOf(SaveFolders.WorldOf(save));

        foreach (var part in LoadTests.PartsOf(save))
        {
            var path = Path.Combine(save, part);
            var whole = File.ReadAllBytes(path);
            foreach (var (damage, damaged) in Damages(whole))
            {
                // Deleting first serves the "missing" damage, whose bytes are null: nothing is
                // written in its place. The other damages write a new file at the same path.
                File.Delete(path);
                if (damaged is not null)
                    File.WriteAllBytes(path, damaged);
                game.ExpectsFaults = true;
                game.Load(save);

                var fault = Assert.Single(game.TakeFaults());
                Assert.True(Stage.SceneName == Constants.sceneMainMenu, $"{part} {damage}");
                // The fault is expected to name parts with forward slashes, whatever separator the
                // path on this platform has.
                Assert.Contains(part.Replace('\\', '/'), $"{fault}");
                game.Click("Understood");
                Assert.Equal(saves, SaveFolders.SavesOf(SaveFolders.WorldOf(save)));
            }
            File.WriteAllBytes(path, whole);
        }
        // With each part restored the same save loads with its full crew, so the refusals came
        // from the damage alone and did no harm of their own.
        Assert.Equal(crew, game.Load(save).Crew.Count);
    }

    [Fact]
    public void ContinueTakesUpTheSaveBeforeARefusedOneWithTheSameCrew()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.Run(2);
        var earlier = game.SaveFolder;
        ArchiveManager.Instance.UnifiedSave();
        var newest = game.LeaveToMenu(save: true).SaveFolder;
        var saves = SaveFolders.SavesOf(SaveFolders.WorldOf(newest));
        // One save was there before, UnifiedSave wrote the second and leaving to the menu the
        // third. With three of them, saves[1] is the middle one from whichever end the list
        // starts.
        Assert.Equal(3, saves.Count);

        // Only a part is emptied and the description stays readable, so the menu still offers this
        // save and the refusal comes when it is loaded.
        File.WriteAllBytes(Path.Combine(newest, "Entity", "resource.arc"), []);
        game.ExpectsFaults = true;
        game.Click("Continue").RunUntil(() => game.Shows("This save could not be loaded"));

        Assert.Single(game.TakeFaults());
        Assert.True(game.Shows("Continue now takes up the save before it"));
        game.Click("Understood").Click("Continue").WaitForScene(Constants.sceneMain);
        Assert.Equal(2, game.Crew.Count);
        Assert.Equal(Path.GetFullPath(saves[1]), Path.GetFullPath(game.SaveFolder));

        // A description that cannot be read refuses its save as soon as the menu would offer it.
        File.WriteAllText(saves[1] + ArchiveExplain.explainFile, "{\"title\":");
        // Leaving without a save matters here: a new one would be the newest, and Continue would
        // take that up instead of falling back to the earliest.
        game.LeaveToMenu(save: false);
        Assert.True(game.Shows("Continue now takes up the save before it"));
        game.Click("Understood").Click("Continue").WaitForScene(Constants.sceneMain);
        Assert.Equal(Path.GetFullPath(earlier), Path.GetFullPath(game.SaveFolder));

        // With nothing before it, the player is sent to the list.
        File.WriteAllText(earlier + ArchiveExplain.explainFile, "");
        game.LeaveToMenu(save: false);
        Assert.True(game.Shows("you may find an earlier save under Saved voyages"));
        // All three saves have now been refused, so the menu has none to offer, yet their folders
        // must all still be there.
        Assert.Null(Stage.Find<MainMenuPanel>()!.LastSave);
        Assert.Equal(saves, SaveFolders.SavesOf(SaveFolders.WorldOf(newest)));
    }

    [Theory]
    [MemberData(nameof(Poisons))]
    public void AValueThatWouldPoisonTheWorldRefusesItsSaveByFileAndField(
        string part,
        string pattern,
        string poison,
        string named
    )
    {
        using var game = TestGame.SmallSea();
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var path = Path.Combine(save, part);
        File.WriteAllText(path, new Regex(pattern).Replace(File.ReadAllText(path), poison, 1));
        // The changed file no longer fits its proof, and the load would refuse it for that alone.
        // A new seal lets the load get as far as the value, so that the fault can name the field.
        TestGame.Reseal(save);

        game.ExpectsFaults = true;
        game.Load(save);

        Assert.Contains(named, $"{Assert.Single(game.TakeFaults())}");
        Assert.Equal(Constants.sceneMainMenu, Stage.SceneName);
    }

    [Theory]
    [MemberData(nameof(Unlisted))]
    public void ASaveIsProvenWholeByEveryPartOfAWorldAndRefusedUntouchedWithoutOne(string damage, string named)
    {
        using var game = TestGame.SmallSea();
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var explain = ArchiveExplain.LoadGet(save)!;
        // This runs for each row, but removes an entry only in the two whose text starts with "a
        // part left out". One of those also loses the file below; the other keeps a file that the
        // description no longer lists.
        explain.files.RemoveAll(proof => damage.StartsWith("a part left out") && proof.name == "Entity/resource.arc");
        File.WriteAllText(save + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
        if (damage == "a part left out with its file")
            File.Delete(Path.Combine(save, "Entity", "resource.arc"));
        if (damage == "a file that it does not list")
            File.WriteAllText(Path.Combine(save, "Entity", "stray.arc"), "");
        // An empty object still parses, so this row tests a description that can be read but says
        // nothing, unlike one that is cut off.
        if (damage == "emptied to {}")
            File.WriteAllText(save + ArchiveExplain.explainFile, "{}");
        // Taken after the damage, so that a difference later can only come from the load.
        var before = Snapshot(save);

        game.ExpectsFaults = true;
        game.Load(save);

        Assert.Contains(named, $"{Assert.Single(game.TakeFaults())}");
        Assert.Equal(Constants.sceneMainMenu, Stage.SceneName);
        Assert.True(game.Shows("Nothing has been written over it"));
        Assert.True(game.Shows("Continue now takes up the save before it"));
        Assert.Equal(before, Snapshot(save));

        // With no save before it, the message does not promise one.
        game.Click("Understood");
        foreach (var other in SaveFolders.SavesOf(SaveFolders.WorldOf(save)).Where(other => other != save))
            SaveFolders.Delete(other);
        game.ExpectsFaults = true;
        game.Load(save);
        Assert.Single(game.TakeFaults());
        Assert.True(game.Shows("its voyage has no other save"));
        Assert.Null(Stage.Find<MainMenuPanel>()!.LastSave);
        Assert.Equal(before, Snapshot(save));
    }

    [Fact]
    public void WhatALoadTakesInTheNextSaveCanWriteOrTheSaveIsRefusedByFileLineAndField()
    {
        // The wood is there for a stack with a "_count" to damage, and the crew of two for two
        // different lines with "health", the first and the last.
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Wood, 5);
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var path = Path.Combine(save, "Entity", "resource.arc");
        var lines = File.ReadAllLines(path);
        var person = Array.FindIndex(lines, line => line.Contains("\"health\""));
        var stack = Array.FindIndex(lines, line => line.Contains("\"_count\""));
        var otherPerson = Array.FindLastIndex(lines, line => line.Contains("\"health\""));
        var idOf = new Regex("\"entityID\":(\\d+)");
        // Gives the last person the id of the first. If their ids were 12 and 15, the line of 15
        // would now say 12 and the fault must name 12. The indexes count from zero and the fault
        // counts lines from one, hence the + 1.
        var duplicate = idOf.Replace(lines[otherPerson], idOf.Match(lines[person]).Value, 1);
        var sameId =
            $"resource.arc line {otherPerson + 1}: entityID: {idOf.Match(lines[person]).Groups[1].Value} is another entity's too";
        var trials = new (string[] Lines, string Named)[]
        {
            (lines.Select((line, i) => i == otherPerson ? duplicate : line).ToArray(), sameId),
            // Only its template makes a thing temporary, and so free of an id.
            (
                lines
                    .Select(
                        (line, i) =>
                            i == otherPerson
                                ? duplicate.Replace("\"isTempEntityID\":false", "\"isTempEntityID\":true")
                                : line
                    )
                    .ToArray(),
                sameId
            ),
            (
                lines
                    .Select(
                        (line, i) =>
                            i == stack ? new Regex("\"_count\":[^,]+").Replace(line, "\"_count\":1e9", 1) : line
                    )
                    .ToArray(),
                $"resource.arc line {stack + 1}: _count"
            ),
        };
        foreach (var (damaged, named) in trials)
        {
            File.WriteAllLines(path, damaged);
            // Each trial starts again from the untouched lines and needs its own seal, or the
            // fault would name the file without the line and field.
            TestGame.Reseal(save);
            game.ExpectsFaults = true;
            game.Load(save);

            Assert.Contains(named, $"{Assert.Single(game.TakeFaults())}");
            Assert.Equal(Constants.sceneMainMenu, Stage.SceneName);
            game.Click("Understood");
        }
        File.WriteAllLines(path, lines);
        TestGame.Reseal(save);
        // The original lines under a new seal load with both people, so neither resealing nor the
        // refusals before it spoiled the save.
        Assert.Equal(2, game.Load(save).Crew.Count);
    }

    [Fact]
    public void PlayStaysWithinTheBoundsThatALoadHoldsASaveTo()
    {
        using var game = TestGame.SmallSea(crew: 1);
        game.Run(2);
        var world = SaveFolders.WorldOf(game.SaveFolder);

        // The counter never hands out an id that a load would refuse, and the world saves and loads again.
        game.World.entityIDSize = EntityManager.MostId - 2;
        // Counted before the boxes are made, hence the + 5. After the load the same number must be
        // there, so none was lost or merged through a shared id.
        var boxes = game.All<Entity>().Count(entity => entity.TemplateId == EntityIds.Box) + 5;
        var made = Enumerable
            .Range(0, 5)
            .Select(_ => EntityManager.Instance.Create<Entity>(Vector2.Zero, EntityIds.Box).entityID)
            .ToList();
        Assert.Distinct(made);
        Assert.All(made, id => Assert.InRange(id, 0, EntityManager.MostId - 1));
        game.SaveAndLoad();
        Assert.Empty(game.TakeFaults());
        Assert.Equal(boxes, game.All<Entity>().Count(entity => entity.TemplateId == EntityIds.Box));

        // What is out of bounds is not written, and the saves before stay.
        var saves = SaveFolders.SavesOf(world);
        // The value is finite and fits a float, so it is the range of 0 to 4 that must stop it,
        // not a check for infinity. UnifiedSave reports this by returning false and leaving one
        // fault.
        game.World.gameDifficulty.enemyNumberRate = 3e38f;
        game.ExpectsFaults = true;
        Assert.False(ArchiveManager.Instance.UnifiedSave());
        Assert.Contains("enemyNumberRate: 3E+38 is not within 0 to 4", $"{Assert.Single(game.TakeFaults())}");
        Assert.Equal(saves, SaveFolders.SavesOf(world));
    }

    [Fact]
    public void ASaveOfANewerVersionIsNeitherLoadedNorWrittenOver()
    {
        using var game = TestGame.SmallSea();
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var explain = ArchiveExplain.LoadGet(save)!;
        // Only the version in the description changes; the parts and their proofs stay as they
        // were, so the version alone can be the cause of the refusal.
        explain.version = "9.0.0";
        File.WriteAllText(save + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
        var (before, saves) = (Snapshot(save), SaveFolders.SavesOf(SaveFolders.WorldOf(save)));

        // Continue is expected to explain itself with a message only, so ExpectsFaults is not set
        // here. The direct load further down shows the same message but also leaves a fault.
        game.Click("Continue").Step(10);
        Assert.True(game.Shows("This save is from a newer version"));
        Assert.True(game.Shows($"Version 9.0.0 of the game wrote it, and this is version {Constants.appVersion}"));
        game.Click("Understood");

        // Whatever way leads into it, it is refused.
        game.ExpectsFaults = true;
        game.Load(save);
        Assert.Single(game.TakeFaults());
        Assert.True(game.Shows("This save is from a newer version"));
        Assert.Equal(before, Snapshot(save));
        Assert.Equal(saves, SaveFolders.SavesOf(SaveFolders.WorldOf(save)));

        // A pre-release is a version like any other, and an earlier one than its release.
        game.Click("Understood");
        // The same numbers with "-beta" behind them sort before the running version, so the save
        // counts as older and Continue loads it.
        explain.version = $"{Constants.appVersion}-beta";
        File.WriteAllText(save + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
        game.Click("Continue").WaitForScene(Constants.sceneMain);
        Assert.Equal(Path.GetFullPath(save), Path.GetFullPath(game.SaveFolder));
    }

    /// <summary>Only a version before the proof, written as those versions wrote it, loads without one.</summary>
    [Theory]
    [InlineData("1.1.0", true)]
    [InlineData("1.0.2", true)]
    [InlineData("1.2", false)]
    [InlineData("1.2.0-rc", false)]
    [InlineData("1.1.0-rc", false)]
    [InlineData("1.1.0+7", false)]
    [InlineData("01.1.0", false)]
    public void ASaveWithoutItsProofLoadsOnlyWhenItsVersionIsExactlyAnOlderOne(string version, bool loads)
    {
        using var game = TestGame.SmallSea();
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var explain = ArchiveExplain.LoadGet(save)!;
        (explain.version, explain.files) = (version, []);
        File.WriteAllText(save + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
        var before = Snapshot(save);

        game.ExpectsFaults = !loads;
        game.Load(save);

        Assert.Equal(loads ? Constants.sceneMain : Constants.sceneMainMenu, Stage.SceneName);
        if (!loads)
            Assert.Contains("explain.json does not list", $"{Assert.Single(game.TakeFaults())}");
        // Holds for both outcomes: a save that loads without a proof is not given one or rewritten
        // by the load.
        Assert.Equal(before, Snapshot(save));
    }

    /// <summary>
    /// Numbers compare as numbers: 1.0.2 comes before 1.0.11 because 2 is less than 11, where text
    /// order would turn them round. A missing third number comes before a zero, and what follows a
    /// plus does not count. Math.Sign is needed because CompareTo promises only the sign of its
    /// result, not exactly -1 or 1.
    /// </summary>
    [Theory]
    [InlineData("1.2.0-beta", "1.2.0", -1)]
    [InlineData("1.2.0-alpha", "1.2.0-beta", -1)]
    [InlineData("1.2.0-beta", "1.1.9", 1)]
    [InlineData("1.0.2", "1.0.11", -1)]
    [InlineData("1.0", "1.0.0", -1)]
    [InlineData("1.2.0+41", "1.2.0", 0)]
    public void VersionsCompareByTheirNumbersAndAPreReleaseComesBeforeItsRelease(string one, string other, int sign) =>
        Assert.Equal(sign, Math.Sign(SaveVersion.Parse(one).CompareTo(SaveVersion.Parse(other))));

    /// <summary>
    /// The rows are no text at all, a single number, a part that is no number, a dash with nothing
    /// after it, and five numbers. Two numbers are enough, as "1.0" in the comparison above shows.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("1.2.x")]
    [InlineData("1.2.0-")]
    [InlineData("1.2.3.4.5")]
    public void WhatIsNoVersionIsNotTakenForOne(string text) => Assert.False(SaveVersion.TryParse(text, out _));

    /// <summary>
    /// Gives the damages one by one, with null for a file that is to be gone. For 10 bytes, half is
    /// 10 / 2 - 1 = 4: "cut" keeps the first 4, "zeroed" keeps those 4 and adds 6 zeros so that the
    /// length stays 10, and "flipped" changes the byte at index 3.
    /// </summary>
    private static IEnumerable<(string Name, byte[]? Bytes)> Damages(byte[] whole)
    {
        // Math.Max keeps half from going negative for a file of 0 or 1 bytes. The flip works on a
        // copy, because the caller writes whole back afterwards.
        var (half, flipped) = (Math.Max(0, whole.Length / 2 - 1), whole.ToArray());
        yield return ("missing", null);
        yield return ("empty", []);
        // There is no byte to cut, zero or flip in an empty file, and the index below would be out
        // of range.
        if (whole.Length == 0)
            yield break;
        yield return ("cut", whole[..half]);
        yield return ("zeroed", [.. whole[..half], .. new byte[whole.Length - half]]);
        // Changes a single bit, which turns an "a" into an "A". The length stays the same and the
        // text may well still parse, so only a check of the content can notice it.
        flipped[whole.Length / 3] ^= 0x20;
        yield return ("flipped", flipped);
    }

    /// <summary>
    /// Keyed by path, so a file that is added, removed or renamed shows up as well as one whose
    /// bytes change. Empty folders are not seen.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string save) =>
        Directory
            .GetFiles(save, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
}
