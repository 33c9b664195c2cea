/*
 * Runs production batches in a small simulated sea and checks what they take from the store and
 * what they put back. Each test builds and stocks its own game, places one or more stations,
 * starts their work and lets game time pass before it compares stock counts. Most batches go
 * straight to a station's ConProcessor, which takes the inputs, counts the products still owed and
 * refunds a batch that ends early. Stock has to be in place before an order, since one that the
 * store cannot cover is refused.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class ProductionTests
{
    /// <summary>
    /// Each read builds a new recipe, so orders do not share an instance. One rope costs two stone
    /// and one salt: seven ropes need 14 stone and 7 salt.
    /// </summary>
    private static RecipeConfig Recipe =>
        new()
        {
            resourceItem = new(Resources.Rope, 1),
            needResources = [new(Resources.Stone, 2), new(Resources.Salt, 1)],
        };

    [Fact]
    public void A_machine_hands_out_five_at_a_time_and_repeats_only_at_the_end_of_its_batch()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Stone, 28).With(Resources.Salt, 14);
        var processor = game.PlaceSelfPowered<OreSorter>("ore-sorter", 2, 1).Require<ConProcessor>();
        (processor.isAlwayWork, processor.unitTimer) = (true, 2);
        // The fraction is dropped: 7.9 orders seven ropes, which is half of the stock.
        processor.OnStarWork(Recipe, 7.9f);

        game.PassUntil(() => game.Stock(Resources.Rope) > 0, 60);
        // Five of the seven are out and two are still owed. The 14 stone left prove that the
        // repeat has not drawn its materials yet.
        Assert.Equal((5, 2, 14), (game.Stock(Resources.Rope), processor.TargetCount, game.Stock(Resources.Stone)));
        // The second round of seven empties the store, so no third can start and HasProduct turns
        // false at 14 ropes.
        game.PassUntil(() => !processor.HasProduct, 90);
        Assert.Equal((14, 0), (game.Stock(Resources.Rope), game.Stock(Resources.Stone)));
    }

    [Fact]
    public void A_batch_that_is_called_off_gives_back_what_came_and_what_comes_late()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Stone, 2).With(Resources.Salt, 1);
        var bench = game.Place<HandworkTable>("handwork-table", 2, 1);
        var processor = bench.Require<ConProcessor>();
        // Two ropes would need 4 stone and 2 salt. The refusal must hold nothing back, or the
        // single batch on the next line would fail too.
        Assert.False(processor.OnStarWorkBatch(Recipe, 2));
        Assert.True(processor.OnStarWorkBatch(Recipe, 1));

        // These two stone come on top of the two in the store, so a full refund ends at four. The
        // 30 seconds after the abort leave time for anything still being carried to come back.
        game.Deliver(bench, Resources.Stone, 2);
        processor.OnAbortCarry();
        game.Pass(30);

        Assert.Equal((4, 1, 0), (game.Stock(Resources.Stone), game.Stock(Resources.Salt), game.Stock(Resources.Rope)));
        Assert.False(processor.IsWaiting);
    }

    [Fact]
    public void Batches_under_way_at_a_save_give_back_after_the_load_what_they_held_of_the_store()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Stone, 10).With(Resources.Salt, 5);
        var sorter = game.PlaceSelfPowered<OreSorter>("ore-sorter", 2, 1).Require<ConProcessor>();
        // A very long unit time keeps the batch unfinished, so no rope can appear before the save.
        sorter.unitTimer = 1000;
        sorter.OnStarWork(Recipe, 4);
        game.PassUntil(() => sorter is { HasProduct: true, IsGettingResource: false }, 60);
        Assert.Equal((2, 1), (game.Stock(Resources.Stone), game.Stock(Resources.Salt)));

        // This one still waits for its salt.
        var bench = game.Place<HandworkTable>("handwork-table", -2, 1);
        Assert.True(bench.Require<ConProcessor>().OnStarWorkBatch(Recipe, 1));
        game.Deliver(bench, Resources.Stone, 2);

        // The sorter gives back 8 stone and 4 salt, the bench its 2 delivered stone: 2 + 8 + 2 =
        // 12 and 1 + 4 = 5. The second load shows that the refund is not paid twice.
        for (var load = 0; load < 2; load++)
        {
            game.SaveAndLoad().Step(3);
            Assert.Equal(
                (12, 5, 0),
                (game.Stock(Resources.Stone), game.Stock(Resources.Salt), game.Stock(Resources.Rope))
            );
        }
    }

    [Fact]
    public void A_cold_furnace_refuses_its_inputs()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Stone, 2).With(Resources.Salt, 1);
        var processor = game.Place<Melter>("furnace", 2, 1).Require<ConProcessor>();
        processor.OnStarWork(Recipe, 1);
        game.Pass(30);
        Assert.Equal((false, 2), (processor.HasProduct, game.Stock(Resources.Stone)));

        // Once there is fuel, the very same order goes through.
        game.With(Resources.Wood, 5).PassUntil(() => processor.Require<ConFueler>().Fuel > 0, 30);
        processor.OnStarWork(Recipe, 1);
        game.PassUntil(() => game.Stock(Resources.Rope) == 1, 60);
    }

    [Fact]
    public void The_converters_send_for_their_inputs_and_yield()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.With(Resources.Berries, 3)
            .With(Resources.Dung, 3)
            .With(Resources.SpoiledFood, 3)
            .With(Resources.FishMeat, 2);
        var barrel = game.Place<OakBarrel>("oak-barrel", 2, 1);
        var digester = game.Place<BiogasDigester>("biogas-digester", 1, 1);
        var range = game.PlaceSelfPowered<InductionCooker>("induction-cooker", -2, 1);
        game.PlaceSelfPowered<RefuseBaler>("refuse-baler", -1, 1);
        (barrel.workSpeed, digester.workSpeed, barrel.fireRate) = (0.13f, 0.13f, 0);
        game.Step(2);
        barrel.OnRaw();
        digester.OnAddItem();
        // The menu allows two dishes, but two fish meat are enough for only one.
        range.CookerItems[0].countMax = 2;

        game.Pass(90);

        Assert.Equal(
            (6, 3, 1),
            (game.Stock(Resources.Wine), game.Stock(Resources.Gas), game.Stock(Resources.GrilledFish))
        );
        Assert.True(game.Stock(Resources.Charcoal) > 0);
        // Looks at the stacks themselves, so dung lying outside the counted stock would fail the
        // test as well.
        Assert.DoesNotContain(game.All<EntityResource>(), stack => stack.saveId == Resources.Dung);
    }
}
