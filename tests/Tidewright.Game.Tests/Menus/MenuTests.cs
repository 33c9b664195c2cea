/*
 * Plays through the menus as a player would, clicking controls by their captions and pressing
 * keys, then checks the screen, the save folders and the stored settings. Tests start at the main
 * menu or in a small sea that is already under way. Input takes effect as frames pass, so steps,
 * runs and scene waits stand between an action and its check. Profile, settings and key bindings
 * are read through static members, which is why several tests compare the value in use with the
 * stored one.
 */
namespace Tidewright.Game.Tests.Menus;

public sealed class MenuTests
{
    [Fact]
    public void APlayerSetsSailSavesAndContinuesAtTheSamePlace()
    {
        using var game = TestGame.AtMenu();
        Assert.False(game.Shows("Continue"));
        game.Click("New voyage", "Next", "Tiny", "Next", "Harsh", "Set sail");
        game.WaitForScene(Constants.sceneStory);
        // The button is held down, not clicked, and the story has to give way to the main scene
        // within 1.2 seconds.
        InputQueue.Button(PointerButton.Left, isDown: true);
        game.RunUntil(() => Stage.SceneName == Constants.sceneMain, seconds: 1.2f);
        InputQueue.Button(PointerButton.Left, isDown: false);
        game.Run(2);
        Assert.Equal((2, DifficultyMode.Hard, 6), (game.Crew.Count, game.World.difficultyMode, game.World.Holds.Count));

        game.Press(Key.Escape);
        game.Step();
        // Taken before leaving, as Continue loads the world anew and these are what it must bring
        // back.
        var (place, name) = (game.Ship.Position, game.World.shipName);
        game.Click("Save and leave");
        game.WaitForScene(Constants.sceneMainMenu);
        game.Click("Continue");
        game.WaitForScene(Constants.sceneMain);

        Assert.Equal((2, name), (game.Crew.Count, game.World.shipName));
        Assert.True(place.DistanceTo(game.Ship.Position) < 0.2f);
    }

    [Fact]
    public void TheClicksThatEndTheStorySelectNothingOnTheDeckThatComesUnderThem()
    {
        using var game = TestGame.AtMenu();
        game.Click("New voyage", "Set sail").WaitForScene(Constants.sceneStory);
        var middle = (Vector2)game.ScreenSize / 2;
        while (Stage.SceneName == Constants.sceneStory)
            game.Click(middle);

        // Clicked again while the world was loading: the screen still showed the story.
        for (var i = 0; i < 3; i++)
        {
            // Press and release are queued with no frame between them, so the clicks are still
            // waiting when the deck replaces the story.
            InputQueue.Button(PointerButton.Left, isDown: true);
            InputQueue.Button(PointerButton.Left, isDown: false);
        }
        game.Run(1);
        Assert.Null(PlayerController.SelectorEntity);

        // The deck was there to be taken by a click that came later.
        game.Click(middle);
        // Without this the check for null above would also pass if there were nothing to select in
        // the middle of the screen.
        Assert.NotNull(PlayerController.SelectorEntity);
    }

    [Fact]
    public void AWorldLeftDuringTheStoryIsGoneAndContinueStillLeadsToTheOneBefore()
    {
        using var game = TestGame.SmallSea();
        game.LeaveToMenu(save: true);
        // Noted after the save, so that the world begun next can be shown to leave neither a
        // folder nor a changed path for Continue.
        var (worlds, last) = (SaveFolders.Worlds(), GameBaseData.Current.preArchivePath);
        game.Click("New voyage", "Set sail").WaitForScene(Constants.sceneStory);

        game.LeaveToMenu(save: false);

        Assert.Equal(worlds, SaveFolders.Worlds());
        Assert.Equal(last, GameBaseData.Current.preArchivePath);
        Assert.True(game.Shows("Continue"));
    }

    [Fact]
    public void AWorldWhoseFolderCannotBeWrittenSaysSo()
    {
        using var game = TestGame.AtMenu();
        // The separator has to go, because a plain file is about to take the folder's name. With a
        // file there, no world folder can be made under it.
        var root = Path.TrimEndingDirectorySeparator(Constants.archivesPath);
        Directory.Delete(root, recursive: true);
        File.WriteAllText(root, "");

        game.Click("New voyage", "Set sail").Step(2);

        Assert.True(game.Shows("The voyage could not be created"));
        Assert.Equal(Constants.sceneMainMenu, Stage.SceneName);
    }

    [Fact]
    public void TheCrewIsTwoOrRandomAndMedalsBuyRolesAndStars()
    {
        using var game = TestGame.AtMenu();
        var (profile, role) = (GameBaseData.Current, ConfigurationManager.Instance.RoleConfigItems[4]);
        // Enough to unlock the role with 7 left over. The first star takes 5 of them, which leaves
        // the 2 checked at the end.
        profile.exp = role.unlockExp + 7;
        game.Click("New voyage", role.fullName);
        Assert.False(game.Shows("Add a star"));
        game.Click("Unlock", "Add a star", $"{role.fullName} > Aboard");
        // With just this role taken aboard the crew is not complete, so sailing is barred until
        // the crew is left to chance.
        Assert.False(game.Control("Set sail").IsUsable);
        Assert.False(game.Shows("locked ones too"));
        game.Click("Leave the crew to chance");
        Assert.True(game.Control("Set sail").IsUsable && game.Shows("locked ones too"));

        game.LeaveToMenu(save: false);
        Assert.Equal((2, 1), (GameBaseData.Current.exp, GameBaseData.Current.LevelOf(role.id)));
    }

    [Fact]
    public void PermanentDeathWaitsForTheAgreementAndGoesWithIt()
    {
        using var game = TestGame.AtMenu();
        game.Click("New voyage", "3. The ship", "Cover");
        // The cover lies over the choice of permanent death until the agreement is ticked, and a
        // click on it gives the hint.
        Assert.True(game.Shows("Tick this first."));
        game.Click("Agreement", "Permanent death, for more medals");
        Assert.True(IsDeathPermanent());
        game.Click("Agreement");
        // Withdrawing the agreement also takes back the choice that depended on it, so it cannot
        // stay on unseen.
        Assert.False(IsDeathPermanent());

        static bool IsDeathPermanent() =>
            PermanentDataManager.Instance.GetGlobalData<bool>(PermanentDataManager.isEnablePermanentDeath);
    }

    [Fact]
    public void DeletingACopiedWorldAsksFirstAndSparesTheOriginal()
    {
        using var game = TestGame.AtMenu();
        var original = SaveFolders.Publish(SaveFolders.WorldNamed("Gull"), EveryPartEmpty);
        var copy = SaveFolders.Publish(SaveFolders.WorldNamed("Tern"), EveryPartEmpty);
        // The copy now carries the original's description, as a folder copied by hand would.
        // Deleting must therefore go by the folder and not by what the description says.
        File.Copy(original + ArchiveExplain.explainFile, copy + ArchiveExplain.explainFile, overwrite: true);

        game.Click("Saved voyages", "Delete save", "Cancel");
        Assert.True(Directory.Exists(copy));
        game.Click("Delete save", "Confirm", "Main menu");

        Assert.Equal((true, false), (Directory.Exists(original), Directory.Exists(copy)));
        // The original is still there, but Continue follows the path of the last world, which is
        // empty, and does not fall back on another save.
        Assert.False(game.Shows("Continue"));
        Assert.Empty(GameBaseData.Current.preArchivePath);
    }

    // A save is told saved only when it holds every part of a world.
    private static void EveryPartEmpty(string save)
    {
        foreach (var path in SaveSeal.Parts.Select(part => Path.Combine(save, part)))
        {
            // A part may lie in a subfolder of the save, which must exist before the file is
            // written.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }
    }

    [Fact]
    public void AChangedOptionIsStoredEvenWhenALaterOneIsSetToWhatItWas()
    {
        using var game = TestGame.AtMenu();
        Assert.Equal((0.5f, true), (Settings.GetFloat("bgmVolume"), game.IsFullScreen));
        game.Click("Options", "Full screen");
        // Sets the scaling to the value it already has. This change of nothing must not keep the
        // full screen switch before it from being stored.
        Stage.Find<MainOptionPanel>()!.OnValueCanvasScaler(ScreenManager.Fitted);
        game.Click("Main menu");
        // The fallback of 1 would show if nothing had been stored, so the 0 proves that the
        // setting was written.
        Assert.Equal((0, false), (Settings.GetInt("isFullScreen", 1), game.IsFullScreen));
    }

    [Fact]
    public void TheOptionsReopenOnThePageWhereTheyWereLeft()
    {
        using var game = TestGame.SmallSea();
        const string OnTheVoyagePage = "Harvest crops that are still growing";
        game.Press(Key.Escape);
        game.Click("Options");
        // The phrase belongs to the voyage page, so its absence shows that the options first open
        // on another one.
        Assert.False(game.Shows(OnTheVoyagePage));
        game.Click("This voyage");
        Stage.Find<OptionSceneMenuPanel>()!.CloseWindow();
        game.Step(2);

        game.Click("Options");
        Assert.True(game.Shows(OnTheVoyagePage));
    }

    [Fact]
    public void TheVoyagesOptionsKeepOneSizeAcrossTheirTabsAndHideTheMenuUnderThem()
    {
        using var game = TestGame.SmallSea();
        game.Press(Key.Escape);
        game.Click("Options", "General").Step(2);
        var tabs = Stage.Find<OptionSceneMenuPanel>()!.GetInChildren<GameTab>()!;
        // Measured after two steps on the first tab, and compared with the area once the other tab
        // has been laid out.
        var general = tabs.ScreenArea;
        Assert.False(game.Shows("Save and leave"));

        game.Click("This voyage").Step(2);
        Assert.Equal(general, tabs.ScreenArea);

        Stage.Find<OptionSceneMenuPanel>()!.CloseWindow();
        game.Step(2);
        Assert.True(game.Shows("Save and leave"));
    }

    [Fact]
    public void AReboundKeyActsAtOnceLastsWhenSavedAndRubbishGivesTheDefault()
    {
        using var game = TestGame.AtMenu();
        game.Click("Options", "Key bindings");
        Assert.False(game.Control("SailUp").IsUsable);
        // The click makes the row wait for a key, and the next key pressed becomes its binding.
        game.Click("OnAnchorKey");
        game.Press(Key.K);
        // The new key works at once, while the settings keep F until the keys are saved.
        Assert.Equal((Key.K, "F"), (PlayerKeyboard.OnAnchorKey, Settings.GetString("OnAnchorKey")));
        game.Click("Save keys");
        // No key has this number, so reading it back must give the default, H.
        Settings.SetString("HideUI", "9999");

        game.LeaveToMenu(save: false);
        Assert.Equal((Key.K, Key.H), (PlayerKeyboard.OnAnchorKey, PlayerKeyboard.HideUI));
    }

    [Fact]
    public void ATakenKeySwapsRowsAFixedOneIsRefusedAndStoredClashesNeverTakeTheMenu()
    {
        using var game = TestGame.AtMenu();
        game.Click("Options", "Key bindings", "HideUI");
        game.Press(Key.Escape);
        // The two rows trade keys: HideUI gets Escape, and the menu gets the H that HideUI gave
        // up, so neither is left without one.
        Assert.Equal((Key.Escape, Key.H), (PlayerKeyboard.HideUI, PlayerKeyboard.EscMenuKey));
        Assert.True(game.Shows("Escape was taken by “Open the menu”, which now takes H."));

        game.Click("StopKey");
        game.Press(Key.F3);
        // F3 is reserved, so the row keeps the key it had.
        Assert.Equal(Key.Space, PlayerKeyboard.StopKey);
        Assert.True(game.Shows("F3 is kept for the window bar."));

        // Three rows claim Escape in the stored settings, a clash that the panel itself would have
        // resolved by swapping. On loading, the menu wins and the other two go back to H and
        // Space.
        foreach (var row in (string[])["HideUI", "EscMenuKey", "StopKey"])
            Settings.SetString(row, "Escape");
        KeyBoardPanel.OnLoadKey();
        Assert.Equal(
            (Key.Escape, Key.H, Key.Space),
            (PlayerKeyboard.EscMenuKey, PlayerKeyboard.HideUI, PlayerKeyboard.StopKey)
        );
    }

    [Fact]
    public void SwitchingTheLanguageLeavesTheWorldsKeysWorking()
    {
        using var game = TestGame.AtMenu();
        game.Click("中文").Step(3);
        // The world is entered after the switch, so Escape must still open its menu, now with
        // Chinese captions.
        game.Enter(new WorldChoices { Scale = MapScaleKind.PocketSize }).Press(Key.Escape);
        game.Step(2);
        Assert.True(game.Shows("保存并离开"));
    }

    [Fact]
    public void TidyingMergesHeldStacksAndSinksOnlyLooseOnes()
    {
        using var game = TestGame
            .SmallSea()
            .With(Resources.Wood, 1)
            .With(Resources.Wood, 2)
            .With(Resources.Wood, 3)
            .With(Resources.Gold, 4);
        // A loose stack beside the ship. Automatic collection is off, so that it does not end up
        // in the hold before the tidying.
        EntityManager.Instance.TryCreateEntityResouce(
            game.Ship.Position + new Vector2(9),
            out _,
            Resources.Stone,
            1,
            isAutoCollect: false
        );

        // The first call merges what is held, 1 + 2 + 3 wood into one stack of 6, and the steps
        // let it finish. The second removes the loose stone but spares the gold and wood.
        OptionSceneMenuPanel.OnClearShipResource();
        game.Step(2);
        OptionSceneMenuPanel.OnClearResource();

        Assert.Equal([4, 6], game.All<EntityResource>().Select(stack => stack.Count).Order());
        Assert.Equal(6, game.World.GetHoldCount(Resources.Wood));
    }
}
