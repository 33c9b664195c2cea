/*
 * Puts crew members through the tasks that serve their own needs (drinking, sleeping, relaxing,
 * dressing) and checks what each leaves behind in stock, buffs, seats and beds. Each test builds
 * its own game, prepares the person and furniture, and then gives the order. It either runs the
 * task to its end or halts it at a chosen step with PassUntilStep, so that an interruption lands
 * in the middle of the action.
 */
namespace Tidewright.Game.Tests.Orders;

public class NeedTaskTests
{
    [Fact]
    public void ADrinkerGoesBackForMoreUntilNearlyFullAndEnjoysATable()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 10);
        var (person, chair) = (game.Crew[0], LayTable(game));
        person.MoistureDegree = 50;

        Assert.Equal(TaskState.succeed, game.Finish(game.Order(new MyDrinkTask(person), person)));
        // Ten less eight means that one order used two units, so the task repeats its helping
        // rather than ending after the first.
        Assert.Equal(8, game.Stock(Resources.Water));
        Assert.NotNull(person.Buffer.FindBuff(Buffs.SeatedDrink));
        Assert.Empty(chair.Users);
        Assert.Empty(person.RoleBag.Bag);
    }

    [Fact]
    public void ARefusedDrinkIsLeftAlone()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 10);
        var person = game.Crew[0];
        PersonManager.Instance.mainFoodTables[person].offFoodIDs.Add(Resources.Water);

        Assert.Equal(TaskState.abort, game.Finish(game.Order(new MyDrinkTask(person), person)));
        Assert.Equal(10, game.Stock(Resources.Water));
    }

    [Fact]
    public void ACancelledMealFreesItsSeatAndReturnsTheHelping()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 10);
        var (person, chair) = (game.Crew[0], LayTable(game));
        var meal = game.Order(new MyDrinkTask(person), person);
        game.PassUntilStep<MealAction>(meal);
        // Proves that the seat was taken before the cancellation; without this, the empty check
        // below could pass for a meal that never sat down.
        Assert.Single(chair.Users);

        game.Dispatcher.RemoveAITaskImmediate(meal);
        Assert.Empty(chair.Users);
        Assert.Equal(10, game.Stock(Resources.Water));
    }

    [Fact]
    public void ASpareBedBesideATableIsNoSeatAndCostsNobodyTheirOwn()
    {
        using var game = TestGame.SmallSea().With(Resources.Water, 10);
        var (person, own) = (game.Crew[0], game.Place<GrassBed>("grass-bed", 2, 2));
        game.Place<Construction>("dining-table", -2, 2);
        // The spare bed stands where LayTable would put the chair, so a search for seats by
        // position alone would find it.
        var spare = game.Place<GrassBed>("grass-bed", -3, 2);

        game.Finish(game.Order(new MyDrinkTask(person), person));

        Assert.Same(own, person.Bed);
        Assert.Equal(spare.useCountMax, spare.UseCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterruptedSleepLeavesTheBedFree(bool isCancelled)
    {
        using var game = TestGame.SmallSea();
        var (person, bed) = (game.Crew[0], game.Place<GrassBed>("grass-bed", 2, 2));
        person.VigorDegree = 50;
        var sleep = game.Order(new MySleepTask(person), person);
        game.PassUntilStep<MySleepAction>(sleep);
        Assert.False(person.isAcceptLight);

        // Both ways out are covered: removal through the dispatcher, and a stop state set on the
        // task, which the step below lets the game act on.
        if (isCancelled)
            game.Dispatcher.RemoveAITaskImmediate(sleep);
        else
            sleep.State = TaskState.stop;
        game.Step();
        Assert.Equal((ConstructionState.Free, true), (bed.ConstructionState, person.isAcceptLight));
    }

    [Theory]
    [InlineData(false, 1.04f)]
    [InlineData(true, 1.35f)]
    public void ASleepInABedIsFasterAndOneOnTheFloorLeavesItsMark(bool hasBed, float vigorPerSecond)
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        if (hasBed)
            game.Place<GrassBed>("grass-bed", 2, 2);
        person.VigorDegree = 20;
        var sleep = game.Order(new MySleepTask(person), person);
        game.PassUntilStep<MySleepAction>(sleep);
        var before = person.VigorDegree;
        game.Pass(10);
        // Over ten seconds the floor gives 10.4 and the bed 13.5, each plus ten times
        // VigorSpeedStand, so a tolerance of 0.2 still tells them apart.
        Assert.Equal((vigorPerSecond + person.VigorSpeedStand) * 10, person.VigorDegree - before, tolerance: 0.2);

        game.Finish(sleep, 120);
        Assert.Equal(!hasBed, person.Buffer.FindBuff(Buffs.SleptRough) is not null);
    }

    [Fact]
    public void AnIdlePersonRelaxesUntilThereIsWork()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        game.Pass(25);
        Assert.NotNull(person.Buffer.FindBuff(Buffs.Relaxed));

        game.Order(new MyGoTask(game.Ship.Position + new Vector2(-3, 2)), person);
        game.Step(5);
        Assert.Null(person.Buffer.FindBuff(Buffs.Relaxed));
    }

    [Fact]
    public void EquipmentIsFetchedAndWorn()
    {
        using var game = TestGame.SmallSea();
        var gear = ConfigurationManager.Instance.EntityResourceConfigItems.Values.First(record => record.isEquip).id;
        // Two pieces are stocked and one is worn, which is why one remains in the count below.
        game.Finish(game.Order(new MyWearTask(game.With(gear, 2).LastStack(gear)), game.Crew[0]));

        Assert.Equal(gear, Assert.Single(game.Crew[0].RoleBag.Equip).saveId);
        Assert.Equal(1, game.Stock(gear));
    }

    /// <summary>
    /// Puts the chair on the cell next to the table and returns its ConPublic component, whose
    /// Users show who is sitting there.
    /// </summary>
    private static ConPublic LayTable(TestGame game)
    {
        game.Place<Construction>("dining-table", -2, 2);
        return game.Place<Construction>("chair", -3, 2).Require<ConPublic>();
    }
}
