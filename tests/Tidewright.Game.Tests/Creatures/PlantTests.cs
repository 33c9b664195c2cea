/*
 * Checks how plants ripen, yield, regrow, burn and spread. Most tests use Grown, which spawns a
 * plant near the ship, sets its age through lifeRate and runs one frame so that the growth stage
 * follows. Harvests then go through PlantManager, or through a crew order where the harvester
 * matters, and the results are counted as loot, new plants or changes in the deck's looks.
 */
using static Tidewright.Game.Creatures.PlantGrowthStage;

namespace Tidewright.Game.Tests.Creatures;

public class PlantTests
{
    [Fact]
    public void EachKindRipensByItsOwnRule()
    {
        // Age does not lead to ripeness in the same way for each kind. An oak is mature at 1.2 but
        // back at two thirds at 3.1 while still harvestable, and a red flower is ripe at age 0.
        using var game = TestGame.SmallSea();
        (string Kind, float Age, PlantGrowthStage Stage, bool IsHarvest)[] table =
        [
            ("oak", 0.2f, oneThirdStage, false),
            ("oak", 1.2f, maturity, true),
            ("oak", 3.1f, twoThirdStage, true),
            ("tall-grass", 1, twoThirdStage, false),
            ("tall-grass", 40, maturity, true),
            ("sea-grass", 3.2f, oneThirdStage, false),
            ("sea-grass", 3.6f, maturity, true),
            ("ember-sunflower", 3.6f, maturity, true),
            ("sea-whip", 5.1f, oneThirdStage, false),
            ("frost-berry", 4.6f, maturity, true),
            ("balsa", 2.1f, oneThirdStage, false),
            ("berry-bush", 2.4f, oneThirdStage, false),
            ("spider-lily", 2, oneThirdStage, false),
            ("snow-lotus", 2, oneThirdStage, false),
            ("red-flower", 0, maturity, true),
        ];
        foreach (var row in table)
        {
            var plant = Grown(game, row.Kind, row.Age);
            // Kind and age are part of the compared tuple only so that a failure shows which row
            // broke.
            Assert.Equal(row, (row.Kind, row.Age, plant.GrowthStage, plant.IsHarvest));
        }
    }

    /// <summary>
    /// Covers three outcomes: loot with a young plant, loot alone, and nothing from a bush that is
    /// too young. The harvest is repeated at once, and the second one must not add loot.
    /// </summary>
    [Theory]
    [InlineData("berry-bush", 3, true, 1)]
    [InlineData("berry-bush", 1, false, 0)]
    [InlineData("thornbush", 2, true, 1)]
    [InlineData("oak", 0.7f, true, 0)]
    [InlineData("white-flower", 0, true, 0)]
    public void AHarvestYieldsAndRegrowsByKindAndStage(string kind, float age, bool yields, int regrown)
    {
        using var game = TestGame.SmallSea();
        var plant = Grown(game, kind, age);
        PlantManager.Instance.HarvestPlant(plant);
        var loot = game.All<EntityResource>().Count;
        PlantManager.Instance.HarvestPlant(plant);

        Assert.Equal((yields, loot), (loot > 0, game.All<EntityResource>().Count));
        // No frame has passed since the harvest, so a seedling still has a lifeRate of exactly 0.
        // The harvested plant is left out because some rows start it at age 0 too.
        Assert.Equal(regrown, game.All<Plant>().Count(young => young.lifeRate == 0 && young != plant));
    }

    [Theory]
    [InlineData("blue-mushroom")]
    [InlineData("balsa")]
    public void APlantThatSurvivesAnEarlyHarvestStillRipens(string kind)
    {
        using var game = TestGame.SmallSea();
        var plant = Grown(game, kind, 0);
        PlantManager.Instance.HarvestPlant(plant);
        // The first harvest came at age 0. Raising the age afterwards shows that an early harvest
        // leaves no mark that would keep the plant from ripening.
        plant.lifeRate = 1.6f;
        game.Step(2);
        Assert.True(plant.Exists() && plant.IsHarvest);
    }

    [Fact]
    public void ABurntTreeLeavesATrunkOfItsSizeAndAsh()
    {
        using var game = TestGame.SmallSea();
        Grown(game, "oak", 0.7f).EntityFlamer.OnBurntOut();
        Assert.Equal(1, game.Anywhere(Resources.Ash));

        game.Step(2);
        game.SaveAndLoad();
        // The oak burnt at age 0.7, and the trunk must carry that tree's two-thirds stage through
        // the save. Assert.Single also proves that the oak itself is gone.
        Assert.Equal(twoThirdStage, Assert.IsType<CharcoalTree>(Assert.Single(game.All<Plant>())).GrowthStage);
    }

    [Fact]
    public void ACactusPricksItsHarvester()
    {
        using var game = TestGame.SmallSea();
        var cactus = game.Spawn<BaseGrass>("cactus", 1, 1);
        (cactus.lifeRate, cactus.isRandomEnemy) = (9, false);
        // The harvest is given as an order and not made through PlantManager directly, because the
        // harm falls on the crew member who does the work.
        game.Finish(game.Order(new MyHarvestTask(cactus)));
        Assert.InRange(game.Crew[0].HealthMax - game.Crew[0].Health, 4.5f, 5);
    }

    /// <summary>
    /// At 300 units a plant's scene object is switched off. Its stage still follows the hour, but
    /// its age stands still until it is near the ship again.
    /// </summary>
    [Fact]
    public void AFarPlantStandsStillButStillOpensAtNightAndGrowsOnWhenNear()
    {
        using var game = TestGame.SmallSea();
        var (flower, tree) = (game.Spawn<WildPlant>("spider-lily", 300, 0), game.Spawn<WildPlant>("oak", 300, 2));
        (flower.lifeRate, tree.lifeRate) = (2, 0.2f);
        game.SetDay(4.05f);
        Assert.False(flower.SceneObject.IsActive);
        Assert.Equal((oneThirdStage, oneThirdStage), (flower.GrowthStage, tree.GrowthStage));

        game.SetDay(4.95f);
        // The lily opens because it is night, not because it grew: its lifeRate is still exactly
        // 2. The oak, which does not depend on the hour, keeps its stage.
        Assert.Equal((maturity, 2f, oneThirdStage), (flower.GrowthStage, flower.lifeRate, tree.GrowthStage));

        tree.lifeRate = 1.2f;
        // Brings the oak to 20 units from the ship, where it becomes active again and turns the
        // new age of 1.2 into maturity.
        tree.SceneObject.Position = game.Ship.Position + new Vector2(20, 0);
        game.Step(20);
        Assert.True(tree.SceneObject.IsActive);
        Assert.Equal(maturity, tree.GrowthStage);
        // The lily is still far away and inactive here, and harvesting it has to take it off the
        // manager's list all the same.
        PlantManager.Instance.HarvestPlant(flower);
        Assert.DoesNotContain(flower, PlantManager.Instance.plants);
    }

    [Fact]
    public void DeckWeedSpreadsOverTheDeckAloneAndTakesItsUglinessAlongWhenPulled()
    {
        using var game = TestGame.SmallSea();
        // The deck with the smallest sum of coordinates is a corner, so the weed can only spread
        // inward from there.
        var corner = game.Ship.GetDecks().MinBy(deck => deck.LocalPosition.X + deck.LocalPosition.Y)!.LocalPosition;
        game.Place<Seaweed>("deck-weed", (int)corner.X, (int)corner.Y);
        game.Pass(3000);

        var weeds = game.All<Seaweed>();
        Assert.InRange(weeds.Count, 3, 36);
        Assert.All(weeds, weed => Assert.True(MainShip.CheckOnShip(weed.Position)));
        // Equal counts mean that no two weeds share a cell.
        Assert.Equal(weeds.Count, weeds.Select(weed => Cell.Truncate(weed.Position)).Distinct().Count());
        // Each weed costs 3 points of beauty. Five weeds would give -15, and pulling one has to
        // bring that back to -12.
        Assert.Equal(-3 * weeds.Count, DecorateManager.Instance.AestheticRate);

        PlantManager.Instance.HarvestPlant(weeds[0]);
        game.Step();
        Assert.Equal(-3 * (weeds.Count - 1), DecorateManager.Instance.AestheticRate);
    }

    /// <summary>
    /// The frame after setting lifeRate is needed because the stage is worked out while the plant
    /// updates. Twenty units is close enough to the ship for the plant to be active.
    /// </summary>
    private static WildPlant Grown(TestGame game, string kind, float age)
    {
        var plant = game.Spawn<WildPlant>(kind, 20, 0);
        plant.lifeRate = age;
        game.Step();
        return plant;
    }
}
