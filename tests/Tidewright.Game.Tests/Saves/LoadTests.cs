/*
 * Checks that a world survives the trip through its save folder, and that a damaged save leads
 * either to a playing world or to a refusal at the menu. Apart from the field order test, which
 * only needs SaveJson, the tests drive a TestGame: play a little, save, change files or state on
 * disk, load again and compare. A test takes the folder from SaveFolder after the save, because a
 * save may go into a new one. Objects are looked up afresh after a load instead of being kept from
 * before it. PartsOf names the files that make up a save and also serves the save folder tests.
 */
using System.Text.Json.Nodes;

namespace Tidewright.Game.Tests.Saves;

public sealed class LoadTests
{
    [Fact]
    public void TheWorldStateKeepsItsFieldOrderAndReadsTheFieldsInAnyOrder()
    {
        // The order is a contract only for this leading block. The comparison cuts the written
        // keys to the length of this list, so further fields may follow entityIDSize, but one
        // slipped in between fails the test.
        string[] first =
        [
            "currentGameTime",
            "currentPeriod",
            "currentTimeIndex",
            "currentDayTime",
            "currentIsDay",
            "isFullMoon",
            "globalLightRate",
            "worldTemp",
            "oceanDirection",
            "converageMod",
            "taskLevel",
            "enemyNumber",
            "nextEnemySumTimer",
            "enemyIntervalTime",
            "enemyIntervalTimeRange",
            "seasonIndex",
            "nextSeasonTimer",
            "seasonIntervalTime",
            "nextEffectSeason",
            "nextEnergyTimer",
            "energyIntervalTime",
            "nextSparkTimer",
            "sparkIntervalTime",
            "mapScaleKind",
            "worldOptionValue",
            "isNewWorld",
            "isTutorialDoing",
            "tutorialIndex",
            "luckyValue",
            "mapSeed",
            "shipName",
            "difficultyMode",
            "gameDifficulty",
            "entityIDSize",
        ];
        // The deposits are set first here yet must be written behind the block, which shows that
        // the order comes from the type and not from the initializer.
        var world = new GameValue { lombardDeposits = [new LombardDeposit { count = 3 }], entityIDSize = 7 };
        var keys = JsonNode.Parse(SaveJson.Write(world))!.AsObject().Select(field => field.Key).ToList();
        Assert.Equal(first, keys[..first.Length]);
        Assert.Contains("lombardDeposits", keys[first.Length..]);

        // The text puts luckyValue ahead of mapSeed, places the deposits between them and leaves
        // most fields out, so it can only be read by name.
        var older = SaveJson.Read<GameValue>(
            """{ "luckyValue": 2, "lombardDeposits": [{ "count": 3, "nextTime": 1 }], "mapSeed": "a", "entityIDSize": 7 }"""
        );
        Assert.Equal(
            (2, 3, "a", 7),
            (older.luckyValue, older.lombardDeposits[0].count, older.mapSeed, older.entityIDSize)
        );
    }

    [Fact]
    public void SavingALoadedWorldWritesWhatWasLoaded()
    {
        using var game = TestGame.NewWorld(
            new WorldChoices
            {
                Scale = MapScaleKind.PocketSize,
                IsDeathPermanent = true,
                Supplies = [new(Resources.Wood, 30), new(Resources.Gold, 7)],
            }
        );
        game.All<Deck>().First().durability = 60;
        game.Run(5);
        var first = game.LeaveToMenu(save: true).SaveFolder;
        // The world was made with permanent death on. Turning the global setting off between the
        // save and the load leaves it at odds with the save when the load begins.
        PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.isEnablePermanentDeath, false);

        // Saved before anything has had a frame in which to move on.
        var load = ArchiveItemPanel.LoadArchiveAsync(first);
        game.RunUntil(() => load.IsDone);
        // The callback saves as soon as the load completes; the steps after it give that save its
        // turn before the folders are compared.
        ArchiveManager.Instance.OnLoadConplete(() => ArchiveManager.Instance.UnifiedSave());
        game.Step(4);

        Assert.NotEqual(first, game.SaveFolder);
        Assert.Equal(PartsOf(first), PartsOf(game.SaveFolder));
        // Lines are sorted before they are compared, so entities may be written in another order,
        // but each line has to occur equally often in both saves.
        foreach (var part in PartsOf(first))
            Assert.Equal(
                File.ReadLines(Path.Combine(first, part)).Order(),
                File.ReadLines(Path.Combine(game.SaveFolder, part)).Order()
            );
        // Entities with a temporary id are left out; the uniqueness rule is checked for lasting
        // ids only.
        var ids = EntityManager
            .Instance.Entities.Where(entity => !entity.isTempEntityID)
            .Select(entity => entity.entityID);
        Assert.Distinct(ids);
        Assert.Equal(30, game.World.GetHoldCount(Resources.Wood));
        game.Run(2);
    }

    [Fact]
    public void InASaveOfAnEarlierVersionWhicheverFileIsDamagedTheWorldLoadsOrTheMenuSaysWhyAndNothingIsWritten()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 5);
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        // The description is rewritten as version 1.1.0 with no files listed, so the load cannot
        // learn from it which parts ought to be there.
        var explain = ArchiveExplain.LoadGet(save)!;
        (explain.version, explain.files) = ("1.1.0", []);
        File.WriteAllText(save + ArchiveExplain.explainFile, SaveJson.Write(explain, pretty: true));
        // Taken before the first trial and compared after every one: neither a refused load nor
        // one that is left without saving may add or remove a save.
        var saves = SaveFolders.SavesOf(SaveFolders.WorldOf(save));
        // The parts a world can do without. When one of these is missing the world still loads;
        // when a part not named here is missing the load is refused.
        string[] dispensable =
        [
            "baseEntity.arc",
            "resource.arc",
            "shipStruct.arc",
            "mapMask.arc",
            "timeTables.json",
            "workPriorityTables.json",
            "foodTables.json",
            "OccultGifts.json",
        ];

        foreach (var path in PartsOf(save).Select(part => Path.Combine(save, part)))
        {
            var whole = File.ReadAllBytes(path);
            // Null stands for a deleted file, the empty array for one of no bytes, and the last
            // for a file cut short: 100 bytes become the first 49. Max keeps the length at 0 for a
            // file of one byte or none, where half less one would be negative.
            foreach (var damaged in (byte[]?[])[null, [], whole[..Math.Max(0, whole.Length / 2 - 1)]])
            {
                File.Delete(path);
                if (damaged is not null)
                    File.WriteAllBytes(path, damaged);
                game.ExpectsFaults = true;
                game.Load(save).Step(10);

                // Being back in the main menu scene after ten steps is what counts as a refusal.
                var (faults, isRefused) = (game.TakeFaults(), Stage.SceneName == Constants.sceneMainMenu);
                var trial = $"{Path.GetFileName(path)} at {damaged?.Length} bytes: {string.Join("\n", faults)}";
                // A refusal reports exactly one fault and a load that succeeds reports none, so
                // damage that is survived may not raise errors on the way.
                Assert.True(faults.Count == (isRefused ? 1 : 0), trial);
                // Only a missing file has a fixed outcome. For an empty or shortened one either
                // result passes, as long as the fault count above agrees with it.
                Assert.True(damaged is not null || isRefused != dispensable.Contains(Path.GetFileName(path)), trial);
                if (isRefused)
                {
                    // The message has to be dismissed before the next trial loads the save again.
                    game.Click("Understood");
                }
                else
                {
                    // Whatever the world is made of next takes an id that no restored entity has.
                    EntityManager.Instance.TryCreateEntityResouce(Vector2.Zero, out _, Resources.Stone, 1);
                    Assert.Distinct(
                        EntityManager
                            .Instance.Entities.Where(entity => !entity.isTempEntityID)
                            .Select(entity => entity.entityID)
                    );
                    game.LeaveToMenu(save: false);
                }
                Assert.Equal(saves, SaveFolders.SavesOf(SaveFolders.WorldOf(save)));
            }
            // Puts the untouched bytes back, so each trial has a single damaged file and the last
            // load below sees the whole save.
            File.WriteAllBytes(path, whole);
        }
        Assert.Equal(5, game.Load(save).World.GetHoldCount(Resources.Wood));
    }

    [Fact]
    public void AWorldThatDiesForGoodIsNotDeletedForACrewThatItsSaveHasLost()
    {
        // Permanent death is on, so a world that came up without its crew could be taken for one
        // that has died and be deleted with its saves.
        using var game = TestGame.NewWorld(
            new WorldChoices { Scale = MapScaleKind.PocketSize, IsDeathPermanent = true }
        );
        game.Run(2);
        var save = game.LeaveToMenu(save: true).SaveFolder;
        var saves = SaveFolders.SavesOf(SaveFolders.WorldOf(save));
        var crewFile = Path.Combine(save, "Entity", "resource.arc");
        // Here the description stays as the game wrote it, and a missing or empty
        // Entity/resource.arc is refused with a single fault. For the save of an earlier version
        // above, the missing file alone is survivable.
        foreach (var damaged in (byte[]?[])[null, []])
        {
            File.Delete(crewFile);
            if (damaged is not null)
                File.WriteAllBytes(crewFile, damaged);
            game.ExpectsFaults = true;
            game.Load(save).Step(10);

            Assert.Single(game.TakeFaults());
            Assert.Equal(Constants.sceneMainMenu, Stage.SceneName);
            game.Click("Understood");
            // The same list of saves as before the load shows that the refusal deleted nothing.
            Assert.Equal(saves, SaveFolders.SavesOf(SaveFolders.WorldOf(save)));
        }
    }

    [Fact]
    public void StacksReturnToTheirStoreAndThoseWithoutOneOrOnTheirWayToTheHolds()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var store = Stage.Find<Storer>()!;
        store.OnStore(Stack(Resources.Gold, HoldState.Hold));
        store.OnStore(Stack(Resources.Stone, HoldState.Hold));
        // Index 1 is the stone, stored second. A negative store id matches no store, so at the
        // load the stone has nowhere to return to.
        store.EntityResources[1].storerID = -5;
        Stack(Resources.Wood, HoldState.Use);
        // The place is read now, to be compared with that of the stack found after the load.
        var loosePlace = Stack(Resources.Water, HoldState.Not).Position;

        game.SaveAndLoad();

        // Only the gold is back in the store. The stone without a store and the wood in use are
        // expected in the holds, while the water stays loose where it lay.
        Assert.Equal(Resources.Gold, Assert.Single(Stage.Find<Storer>()!.EntityResources).saveId);
        var loose = game.All<EntityResource>().Single(stack => stack.saveId == Resources.Water);
        Assert.Equal(0, loose.Position.DistanceTo(loosePlace), tolerance: 0.5);
        Assert.All(
            [Resources.Gold, Resources.Stone, Resources.Wood],
            id => Assert.Equal(2, game.World.GetHoldCount(id))
        );

        // Makes a stack of two at the origin in the given state; the counts of 2 above rest on
        // that number.
        EntityResource Stack(int id, HoldState state)
        {
            EntityManager.Instance.TryCreateEntityResouce(
                Vector2.Zero,
                out var stack,
                id,
                2,
                state,
                game.Ship.SceneObject,
                isDrop: false
            );
            return stack!;
        }
    }

    /// <summary>Goods that are used up as they arrive, and the work that was to use them, by what is worked.</summary>
    [Theory]
    [InlineData("stove")]
    [InlineData("range")]
    [InlineData("deck")]
    [InlineData("fishing spot")]
    public void GoodsUsedUpBeforeTheirWorkIsDoneComeBackAtALoadThatDropsIt(string worked)
    {
        const int before = 20;
        var goods = worked switch
        {
            "stove" or "range" => Resources.FishMeat,
            "deck" => Resources.Wood,
            _ => Resources.ShiningBait,
        };
        using var game = TestGame.SmallSea(crew: 1).With(goods, before);
        if (worked == "stove")
        {
            game.OpenMenu(game.Place<InferiorCooker>("stove", 2, 1), "Daily menu");
            game.Click("Grilled fish > plus", "Close");
        }
        else if (worked == "range")
        {
            var range = game.PlaceSelfPowered<InductionCooker>("induction-cooker", 2, 1);
            game.Step(2);
            range.CookerItems[0].countMax = 1;
        }
        else if (worked == "deck")
        {
            var deck = game.All<Deck>().First();
            deck.durability = 50;
            game.Order(new MyRepairTask(deck));
        }
        else
        {
            game.Place<FishingCushion>("fishing-cushion", 2, 2).FishingClick();
        }
        // Waits for the moment the test is about: some of the goods are gone while the work they
        // went into is still unfinished.
        game.PassUntil(() => Aboard(goods) < before, 60);

        game.SaveAndLoad();

        // Back aboard, though the crew may already be carrying them to the work again.
        Assert.Equal(before, Aboard(goods));
        if (worked is "stove" or "range")
        {
            // The dish that was not made is made that day after all.
            game.PassUntil(() => game.Stock(Resources.GrilledFish) == 1, 120);
            // One dish uses two fish, so 20 leaves 18. A refund that was missing or paid twice
            // would show as another number.
            Assert.Equal(before - 2, game.Stock(goods));
        }
        else if (worked == "deck")
        {
            // The deck began at 50, and staying under 60 shows that the repair was not credited
            // along with the returned wood.
            Assert.True(game.All<Deck>().First().durability < 60);
        }

        // Counts every stack whatever its state, so goods in someone's hands are included.
        float Aboard(int id) => game.All<EntityResource>().Where(stack => stack.saveId == id).Sum(stack => stack.Count);
    }

    /// <summary>The files of a save but its description and picture, by their paths within it.</summary>
    internal static List<string> PartsOf(string save) =>
        [
            .. Directory
                .GetFiles(save, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(save, path))
                .Except(["explain.json", "screenshot.png"])
                .Order(),
        ];
}
