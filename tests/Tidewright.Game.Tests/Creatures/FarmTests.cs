/*
 * Checks crops, planters and animal keeping aboard a small TestGame. The tests put constructions
 * on the deck, set growth, water, hunger or work time directly to reach a stage quickly, and then
 * let the game's own tasks and timers act. Yields vary, so they are checked as ranges narrow
 * enough to tell one harvest from two. Stock and Anywhere are compared where goods could be lost
 * or doubled, and several tests save and load midway and then look their subjects up again.
 */
namespace Tidewright.Game.Tests.Creatures;

public class FarmTests
{
    [Fact]
    public void ThePlayerSowsAndHarvestsAndThePlanterIsSownAgain()
    {
        using var game = TestGame.SmallSea().With(Resources.PotatoSeed, 2).With(Resources.Water, 20);
        var planter = game.Place<PlantingSoilBox>("planter", 1, 1);
        game.Click("Sow").Step(2);
        game.Click("Potato seed");
        game.ClickDeck(1, 1).PassUntil(() => planter.Plant is Crop { GrowRate: > 0 }, 60);
        var crop = (Crop)planter.Plant!;

        game.Click("Gather");
        // The gather order is given while the crop is unripe and must leave it standing for these
        // 10 seconds.
        game.ClickDeck(1, 1).Pass(10);
        Assert.True(crop.Exists());

        crop.GrowRate = 1;
        game.Step(2);
        // A GrowRate of 1 is ripe. Waiting for a different plant in the same planter shows that
        // the second seed was sown without a new order.
        game.ClickDeck(1, 1).PassUntil(() => planter.Plant is { } next && next != crop, 60);
        Assert.InRange(game.Stock(Resources.Potato), 4, 6);
    }

    [Fact]
    public void FertiliserDoublesGrowthWhileItLasts()
    {
        using var game = TestGame.SmallSea();
        var (plain, fed) = (game.Sow(Resources.PotatoSeed, 1, 1), game.Sow(Resources.PotatoSeed, 2, 1));
        ((PlantingSoilBox)fed.CropConstruction!).Fertility = 0.05f;
        game.Pass(48);
        Assert.Equal(0.05, plain.GrowRate, 0.002);
        // The plain crop gains 0.05 in 48 seconds. The fed one reaches 0.075, which is double
        // speed for about the first 24 seconds and normal speed once the fertility of 0.05 is
        // spent.
        Assert.Equal(0.075, fed.GrowRate, 0.002);
    }

    [Fact]
    public void ADryCropWithersAndItsStalksHoldThePlanterAcrossALoad()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 2);
        var crop = game.Sow(Resources.PotatoSeed, 1, 1);
        ((PlantingSoilBox)crop.CropConstruction!).WaterStorage = 0;
        // So little health lets the dry crop die within seconds, yet leaves it alive for the first
        // one so that its water sign can be seen.
        crop.Health = 0.2f;
        game.Pass(1);
        Assert.True(crop.GetInChildren<CropStatePanel>()!.waterSign.IsActiveSelf);

        game.PassUntil(() => !crop.Exists(), 5);
        var planter = game.SaveAndLoad().All<PlantingSoilBox>()[0];
        // The dead stalks are a plant too, so the planter cannot be sown until they are gathered.
        // The link between the two and their shared position must survive the load.
        Assert.False(planter.CheckSowable());
        Assert.Equal(planter.Position, planter.Plant!.Position);

        PlantManager.Instance.Gather(Assert.IsType<CropDie>(planter.Plant));
        Assert.InRange(game.Stock(Resources.Fibre), 3, 5);
    }

    [Fact]
    public void TheSeasonalBonusIsDecidedAgainAtEachLoad()
    {
        using var game = TestGame.SmallSea();
        Assert.Equal(0.9, game.Sow(Resources.StrawberrySeed, 1, 1).GrowthSpeed, 0.001);
        game.World.SeasonIndex = (int)Season.TideFall;
        // The sowing season gives 0.9 and TideFall 0.4. The crop itself is not touched, so the new
        // speed must come from working out the bonus during the load.
        Assert.Equal(0.4, game.SaveAndLoad().All<Crop>()[0].GrowthSpeed, 0.001);
    }

    [Fact]
    public void AWaterPlanterGivesItsSeedBack()
    {
        using var game = TestGame.SmallSea().With(Resources.WheatSeed, 1);
        var tank = game.Place<PlantingWaterBox>("water-planter", 1, 1);
        game.Finish(game.Order(new MyPlantTask(tank, Resources.WheatSeed)));
        // Equal counts in stock and anywhere mean that the one seed is back in store and no second
        // one lies about.
        Assert.Equal((1, 1), (game.Stock(Resources.WheatSeed), game.Anywhere(Resources.WheatSeed)));
    }

    [Fact]
    public void TwoHarvestersTakeARipeCropOnceAndSpareAnUnripeOne()
    {
        using var game = TestGame.SmallSea();
        var (ripe, unripe) = (game.Sow(Resources.PotatoSeed, 1, 1), game.Sow(Resources.WheatSeed, 2, 1));
        game.Place<AutoHarvester>("auto-harvester", 1, 2).inPower = 0;
        game.Place<AutoHarvester>("auto-harvester", 2, 2).inPower = 0;
        ripe.GrowRate = 1;
        game.Pass(8);
        // One potato harvest gives 4 to 6, so a crop taken by both harvesters would give at least
        // 8.
        Assert.InRange(game.Stock(Resources.Potato), 4, 6);
        Assert.True(unripe.Exists());
    }

    [Fact]
    public void OnlyOneOfTwoCagesIsSpentOnAnAnimalAndItStaysAboard()
    {
        using var game = TestGame.SmallSea();
        game.Place<CaptureDevice>("capture-cage", 1, 1).UseCount = 1;
        game.Place<CaptureDevice>("capture-cage", 2, 1).UseCount = 1;
        game.Spawn<Sheep>("sheep", 5, 1);
        game.Pass(5);
        // Each cage has one use left, and a cage disappears when it is spent. Two cages catching
        // the same sheep would leave none.
        Assert.Single(game.All<CaptureDevice>());

        var sheep = game.SaveAndLoad().All<Sheep>()[0];
        Assert.True(sheep.isOwner && MainShip.CheckOnShip(sheep.Position));
    }

    [Fact]
    public void ATroughTakesOnlyAFullRationAndFeedsEveryHungryAnimal()
    {
        using var game = TestGame.SmallSea().With(Resources.Feed, 1);
        var trough = game.Place<StoneTrough>("trough", 1, 1);
        MiddleAnimal[] herd = [game.Keep("hen", 0, 1), game.Keep("hen", 2, 1)];
        game.Pass(2);
        Assert.Equal((1, false), (game.Stock(Resources.Feed), trough.IsFeed));

        (herd[0].Satiation, herd[1].Satiation, trough.feedAmount) = (20, 20, 1);
        game.Pass(1.2f);
        // Each hen costs one ration, so 1 goes down to -1. The amount may fall below zero because
        // hungry animals are fed together and not turned away one at a time.
        Assert.Equal(-1, trough.feedAmount);
        Assert.All(herd, hen => Assert.True(hen.Satiation > 99));
    }

    [Fact]
    public void TwoCasksMakeOneFertiliserOfOneDropping()
    {
        using var game = TestGame.SmallSea();
        game.Place<WasteCask>("compost-cask", 1, 1).fermentationTimeMax = 1;
        game.Place<WasteCask>("compost-cask", 2, 1).fermentationTimeMax = 1;
        // The rate is read after the casks are placed but before the droppings, so equality at the
        // end shows that the droppings' effect went with them.
        var looks = DecorateManager.Instance.AestheticRate;
        game.Place<AnimalWaste>("droppings", 0, 1);
        game.Pass(6);
        Assert.Equal((1, looks), (game.Anywhere(Resources.Fertiliser), DecorateManager.Instance.AestheticRate));
    }

    [Fact]
    public void ABirdhouseLaysOnlyWhileFullAndKeepsItsBirdsAcrossALoad()
    {
        using var game = TestGame.SmallSea();
        var house = game.Place<WoodenBirdNest>("birdhouse", 1, 1);
        (house.spawnBirdTimeMax, house.spawnEggTimeMax) = (2, 2);
        game.Pass(5);
        // Birds come at about 2 and 4 seconds, and the egg timer runs only from then on, so at 5
        // seconds there is no egg yet. Two more seconds after the load bring the first.
        Assert.Equal((2, 0), (house.itemCount, game.Anywhere(Resources.Egg)));

        game.SaveAndLoad().Pass(2);
        Assert.Equal([6, 6], game.All<SeaMew>().Select(bird => bird.moveRange));
        Assert.Equal(1, game.Stock(Resources.Egg));
    }

    [Fact]
    public void AHiveFillsOnlyWhileBlossomsFall()
    {
        using var game = TestGame.SmallSea();
        var hive = game.Place<Hive>("hive", 1, 1);
        (hive.workTimeMax, game.World.Environment.IsFallFlower) = (1, false);
        // Two seconds is twice the work time, so an empty hive here is due to the missing blossoms
        // and not to too short a wait.
        game.Pass(2);
        Assert.False(hive.IsExploit);

        game.World.Environment.IsFallFlower = true;
        game.Pass(2);
        game.Finish(game.Order(new MyHarvestTask(hive)));
        Assert.InRange(game.Stock(Resources.Honey), 2, 3);
    }
}
