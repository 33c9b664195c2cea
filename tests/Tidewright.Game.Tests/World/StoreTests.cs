/*
 * Checks how goods are counted, paid, dropped, stored, spoiled and yielded as loot. xUnit makes a
 * new StoreTests for each case and disposes it after, so no case sees another's goods. Goods enter
 * through With, DropAboard or a ResourceDrop, and the outcome is read from the stock or from the
 * EntityResource objects, after Step where it needs frames to pass.
 */
namespace Tidewright.Game.Tests.World;

public sealed class StoreTests : IDisposable
{
    private readonly TestGame game = TestGame.SmallSea();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Demands_are_paid_whole_or_not_at_all_but_a_short_purse_is_emptied()
    {
        // Wood comes to 7. The demand that fails for want of stone must leave all 7, or paying 5
        // next could not leave 2.
        game.With(Resources.Wood, 3).With(Resources.Wood, 4).With(Resources.Gold, 5);

        Assert.False(game.World.TryRemoveDemands([new(Resources.Wood, 5), new(Resources.Stone, 1)]));
        Assert.True(game.World.TryRemoveDemands([new(Resources.Wood, 5)]));
        Assert.Equal((2, 5), (game.Stock(Resources.Wood), game.World.GoldCount));
        // A price of 6 against 5 gold is refused yet takes the 5. No debt stays behind, so 2 gold
        // added next reads as 2.
        Assert.False(game.World.CostGold(6));
        Assert.Equal(0, game.World.GoldCount);
        Assert.Equal(2, game.With(Resources.Gold, 2).World.GoldCount);
    }

    [Theory]
    [InlineData(-7, 2)]
    [InlineData(Resources.Wood, 0)]
    public void An_unknown_resource_or_no_amount_makes_no_stack(int resourceId, float count)
    {
        Assert.False(EntityUtil.DropAboard(game.Ship.Position, out _, resourceId, count));
        game.Step();
        Assert.Empty(game.All<EntityResource>());
    }

    [Fact]
    public void A_container_merges_a_whole_stack_into_its_last_room_and_then_refuses()
    {
        var box = game.Ship.SceneObject.GetInChildren<Storer>()!;
        box.size = 10;
        EntityResource Stack(float count) =>
            EntityUtil.DropAboard(game.Ship.Position, out var stack, Resources.Wood, count) ? stack! : throw new();

        // Select is lazy, so one stack is dropped and offered before the next is made. Against a
        // size of 10, the 8 leaves room, the 5 goes in whole and makes 13, and the 1 is refused.
        Assert.Equal([true, true, false], new[] { 8f, 5, 1 }.Select(count => box.OnStore(Stack(count))));
        Assert.Equal(13, Assert.Single(box.EntityResources).Count);
        box.OnFree();
        game.Step(2);
        // The 13 set free and the 1 that was refused make 14.
        Assert.Equal((0, 14), (box.CurrentSize, game.Stock(Resources.Wood)));
    }

    [Fact]
    public void A_container_asks_every_condition_of_a_stack_even_after_one_refuses_or_it_is_full()
    {
        var box = game.Ship.SceneObject.GetInChildren<Storer>()!;
        EntityUtil.DropAboard(game.Ship.Position, out var wood, Resources.Wood, 1);
        List<string> asked = [];
        box.StoreCondition.Add(_ => Asked("first", false));
        box.StoreCondition.Add(_ => Asked("second", true));

        Assert.False(box.CheckStore(wood!));
        // With no room left the answer is false whatever the conditions say, yet both must be
        // asked again.
        box.size = 0;
        Assert.False(box.CheckStore(wood!));
        Assert.Equal(["first", "second", "first", "second"], asked);

        bool Asked(string name, bool answer)
        {
            asked.Add(name);
            return answer;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Food_that_runs_out_becomes_spoiled_food_that_the_store_still_counts(bool isStored)
    {
        EntityUtil.DropAboard(game.Ship.Position, out var fish, Resources.FishMeat, 3);
        if (isStored)
            game.Ship.SceneObject.GetInChildren<Storer>()!.OnStore(fish!);
        fish!.shelfLife = 0;
        game.Step(3);

        Assert.Equal((0, 3), (game.Stock(Resources.FishMeat), game.Stock(Resources.SpoiledFood)));
        Assert.Equal(HoldState.Hold, game.All<EntityResource>().Single().HoldState);
    }

    [Theory]
    [InlineData("wood 1 only, stone 1 only, gold 1", Resources.Wood)]
    [InlineData("wood 1 0% only, stone 1 only, gold 1", Resources.Stone)]
    public void Of_the_only_rows_the_first_success_yields(string rows, int expected)
    {
        // In the second case the wood row has a chance of 0%, so the stone row is the first to
        // succeed. Gold is not marked "only" and drops in both cases.
        var loot = ContentBinder.Fill(new ResourceDrop(), ContentFile.Parse("loot.yaml", $"dropItems: [{rows}]"));
        new SceneObject("Wreck").Add(loot).OnDrop();

        Assert.Equal([expected, Resources.Gold], game.All<EntityResource>().Select(stack => stack.saveId));
    }
}
