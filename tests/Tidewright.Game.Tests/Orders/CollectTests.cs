/*
 * Covers moving goods that already exist: carrying, salvaging, storing and harvesting. The tests
 * give one order, let the crew work, and check both where the goods lie and the total stock, which
 * must not change merely because a stack was split, refused or stored.
 */
namespace Tidewright.Game.Tests.Orders;

public class CollectTests
{
    [Fact]
    public void PartOfAStackIsCarriedToTheMarkedCell()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 10);
        game.Finish(game.Order(new MyCarryTask(game.LastStack(Resources.Wood), 3, new Cell(-3, 2))));

        var moved = game.LastStack(Resources.Wood);
        // The carried 3 form a stack of their own, while the total of 10 still counts both parts.
        Assert.Equal((3, 10), (moved.Count, game.Stock(Resources.Wood)));
        Assert.InRange(moved.LocalPosition.DistanceTo(new Vector2(-3, 2)), 0, 0.01f);
    }

    [Fact]
    public void FlotsamIsSalvagedOnceAndStoredAsFarAsItFits()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.Step(5);
        var box = game.All<Box>()[0].Require<Storer>();
        // Room for 4 of the 10 wood forces a split: 4 go into the box and the other 6 must still
        // count as stock.
        box.size = 4;
        EntityManager.Instance.TryCreateEntityResouce(
            game.Ship.Position + new Vector2(4, 0),
            out var flotsam,
            Resources.Wood,
            10,
            isDrop: false
        );
        game.Order(new MySalvageTask(flotsam!));

        game.PassUntil(() => box.CurrentSize > 0, 30);
        game.Pass(5);
        Assert.Equal((4, 10), (box.CurrentSize, game.Stock(Resources.Wood)));
        Assert.Empty(MarkController.Instance.ShowMarks);
    }

    [Fact]
    public void AStackThatTheContainerRefusesOnArrivalStaysTheShips()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 10);
        game.Step(5);
        game.Finish(game.Order(new MyCarryTask(game.LastStack(Resources.Wood), 10, new Cell(2, 2))));
        var order = game.Order(new MyStoreTask(game.LastStack(Resources.Wood), 10));
        game.PassUntil(() => game.Crew[0].RoleBag.Bag.Count > 0, 20);
        // The container loses its room only once the wood is in the bag, so the refusal comes on
        // arrival and not when the order is chosen.
        game.All<Box>()[0].Require<Storer>().size = 0;

        Assert.Equal((TaskState.abort, 10), (game.Finish(order), game.Stock(Resources.Wood)));
    }

    /// <summary>
    /// If someone else opens the chest during the work, the order still succeeds but must not open
    /// it again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHarvestedChestYieldsOnce(bool isOpenedMeanwhile)
    {
        using var game = TestGame.SmallSea();
        var chest = new SceneObject("Chest") { Position = game.Ship.Position + new Vector2(4, 0) }.Add<Chest>();
        var order = game.Order(new MyHarvestTask(chest));
        Assert.Equal(TaskState.abort, game.Order(new MyHarvestTask(chest)).State);
        game.PassUntilStep<MyHarvestAction>(order);
        Assert.Same(game.Crew[0], MyHarvestAction.GetHarvester(chest));

        if (isOpenedMeanwhile)
            chest.Exploit();
        Assert.Equal((TaskState.succeed, 1), (game.Finish(order), chest.Yields));
    }

    /// <summary>
    /// Exploit counts its calls even after IsExploit has turned false, so a second opening shows as
    /// 2 yields.
    /// </summary>
    private sealed class Chest : Exploitable
    {
        public int Yields { get; private set; }
        public override bool IsExploit => Yields == 0;

        public override bool Exploit() => ++Yields > 0;
    }
}
