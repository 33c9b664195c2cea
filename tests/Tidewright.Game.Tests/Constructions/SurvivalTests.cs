/*
 * Checks water, fishing, cooking and handwork as a crew carries them out over game time. Tests
 * place a station, give an order through its menu or by setting its plans and rows directly, and
 * wait for the stock to change. A plan holds one flag for each of GameValue.PartNumber parts of
 * the day, and a station is only manned while the flag of the current part is set. Many expected
 * counts follow from what a recipe costs, so changed costs will break them.
 */
namespace Tidewright.Game.Tests.Constructions;

/// <summary>What keeps a crew alive, played by the clicks of a player.</summary>
public sealed class SurvivalTests
{
    [Fact]
    public void Sea_water_is_hauled_and_distilled_in_the_planned_hours()
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Wood, 10);
        var hoist = game.Place<WaterMachine>("water-machine", 2, 1);
        var still = game.Place<SimpleDistilling>("still", -2, 1);
        // No hours are planned yet, so the hoist must stand idle although a crew is at hand.
        game.Pass(5);
        Assert.False(hoist.IsWorking);

        foreach (var station in (Construction[])[hoist, still])
        {
            game.OpenMenu(station, "Working hours");
            // Slots are labelled from 1, while the plans array is indexed from 0. Clicking them
            // all lets the stations work at any hour.
            for (var slot = 1; slot <= GameValue.PartNumber; slot++)
                game.Click($"Slot {slot}");
            game.Click("Close");
        }

        game.PassUntil(() => game.Stock(Resources.Salt) == 1, 400);
        Assert.Equal(5, game.Stock(Resources.Water));

        // Clears only the current part of the day, which is enough to stop the work now and raise
        // the notice.
        hoist.plans[game.World.currentTimeIndex] = false;
        game.PassUntil(
            () => LogPanel.Instance.Notices.Any(notice => notice.Contains("×  Working: its working hours are over")),
            10
        );
    }

    [Fact]
    public void A_hoist_goes_on_after_its_shift_was_called_off()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var hoist = game.Place<WaterMachine>("water-machine", 2, 1);
        hoist.plans = [.. Enumerable.Repeat(true, GameValue.PartNumber)];
        game.RunUntil(() => game.Dispatcher.MainTasks.Exists(task => task is MyWorkTask), 5);
        // Removes the task behind the station's back. The hoist must notice that nobody is coming
        // and ask for a worker again.
        game.Dispatcher.RemoveAITaskImmediate(game.Dispatcher.MainTasks.Find(task => task is MyWorkTask));
        game.PassUntil(() => hoist.IsWorking, 30);
    }

    [Fact]
    public void One_cast_takes_one_bait_and_planned_fishing_fills_the_larder()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.ShiningBait, 2);
        var spot = game.Place<FishingCushion>("fishing-cushion", 2, 2);
        game.OpenMenu(spot, "Fish now");
        // A second request while the first is pending must not cost another bait: two minus one
        // leaves one. The bait is taken when the cast is ordered, before anyone sits down.
        spot.FishingClick();
        Assert.Equal(1, game.Stock(Resources.ShiningBait));
        game.PassUntil(() => spot.IsWorking, 30);
        // A cast lasts between 9 and 10.5 seconds: still going at the first check, over by the
        // second.
        game.Pass(9);
        Assert.True(spot.IsWorking);
        game.PassUntil(spot.IsVacant, 1.5f);

        spot.plans = [.. Enumerable.Repeat(true, GameValue.PartNumber)];
        game.PassUntil(() => game.Stock(Resources.FishMeat) > 0, 400);
        Assert.True(spot.topFishWeight > 0);

        game.PassUntil(() => spot.IsWorking, 200);
        // Emptying the plan in the middle of a cast has to free the place within two seconds, not
        // after the full cast.
        spot.plans = ConTimeRule.EmptyPlan();
        game.PassUntil(spot.IsVacant, 2);
    }

    [Fact]
    public void A_dish_whose_ingredients_lie_in_several_stacks_is_cooked_from_all_of_them()
    {
        // Two separate calls lay down two stacks of one. The dish needs two fish, so neither stack
        // is enough alone.
        using var game = TestGame.SmallSea(crew: 1).With(Resources.FishMeat, 1).With(Resources.FishMeat, 1);
        var stove = game.With(Resources.Wood, 10).Place<InferiorCooker>("stove", 2, 1);
        var dish = stove.CookerItems.First(item => item.configItem.foodId == Resources.GrilledFish);

        Assert.Equal(TaskState.succeed, game.Finish(game.Order(new MyCookingTask(stove, dish))));
        Assert.Equal((1, 0), (game.Stock(Resources.GrilledFish), game.Stock(Resources.FishMeat)));
    }

    [Fact]
    public void A_stove_cooks_its_daily_menu_and_keeps_it_over_a_load()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.FishMeat, 20);
        var stove = game.Place<InferiorCooker>("stove", 2, 1);
        game.OpenMenu(stove, "Daily menu");
        // Two pluses after a minus end at two, so the minus leaves the count at zero and not below
        // it.
        game.Click("Grilled fish > minus", "Grilled fish > plus", "Grilled fish > plus", "Close");

        game.PassUntil(() => game.Stock(Resources.GrilledFish) == 2, 120);
        // The extra seconds show that the stove stops at its daily count. Two dishes at two fish
        // each leave 16 of the 20.
        game.Pass(5);
        Assert.False(stove.IsWorking);
        Assert.Equal(16, game.Stock(Resources.FishMeat));

        var row = game.SaveAndLoad().All<InferiorCooker>()[0].CookerItems[0];
        Assert.Equal((2, 2), (row.count, row.countMax));
        // The loaded row must point to the shared dish in the configuration, not to a copy of it.
        Assert.Same(ConfigurationManager.Instance.Dishes[0], row.configItem);
        // Jumps to just before the end of the day; the turn of the day resets the count of dishes
        // made.
        game.SetDay(0.999f);
        game.PassUntil(() => row.count < 2, 5);
    }

    [Fact]
    public void Improvising_uses_its_ingredients_up()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.FishMeat, 4);
        game.OpenMenu(game.Place<InferiorCooker>("stove", 2, 1), "Improvise");
        var fish = game.LastStack(Resources.FishMeat).Config.fullName;
        // The pan holds three ingredients, so the fourth click adds nothing and one fish of four
        // remains. The second Cook finds an empty pan and makes no dish.
        game.Click(fish, fish, fish, fish, "Cook", "Cook");
        Assert.Equal((1, 1), (game.Stock(Resources.GrilledFish), game.Stock(Resources.FishMeat)));
        Assert.Equal(Resources.FishSoup, CookerPanel.Match([Resources.Water, Resources.FishBone, Resources.FishMeat]));
        // A mix that fits no dish still yields something.
        Assert.Equal(Resources.Hodgepodge, CookerPanel.Match([Resources.Salt, Resources.Salt, Resources.Salt]));
    }

    [Fact]
    public void A_workbench_repeats_its_order_while_the_store_can_pay()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Fibre, 7);
        var bench = game.Place<HandworkTable>("handwork-table", 2, 1);
        game.OpenMenu(bench, "Make");
        // The repeat switch has to be set before Make, because placing the order closes the menu.
        game.Click("Repeat the order", "Rope > Make");
        Assert.False(game.Shows("Repeat the order"));

        game.PassUntil(() => game.Stock(Resources.Rope) == 2, 90);
        // A rope costs three fibre: seven pay for two, and the last one cannot start a third.
        Assert.Equal(1, game.Stock(Resources.Fibre));
        Assert.False(bench.Require<ConProcessor>().HasProduct);
    }

    [Fact]
    public void A_batch_whose_materials_went_elsewhere_frees_its_workbench()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Fibre, 3);
        var bench = game.Place<HandworkTable>("handwork-table", 2, 1);
        var order = ConfigurationManager
            .Instance.RecipesOf(bench.TemplateId)
            .Find(recipe => recipe.resourceItem.resourceId == Resources.Rope)!;
        bench.Require<ConProcessor>().OnStarWork(order, 1);
        // Takes one of the three fibre before it is carried to the bench. The batch can no longer
        // be filled, so it must give up and leave the other two in the store.
        GameValue.RemoveResourceID(Resources.Fibre, 1);

        game.PassUntil(() => !bench.Require<ConProcessor>().IsWaiting, 30);
        Assert.Equal((2, 0), (game.Stock(Resources.Fibre), game.Stock(Resources.Rope)));
    }
}
