/*
 * Follows build, repair and demolition orders from the moment they are given until their materials
 * are spent or returned. A test sets up a small sea with a known stock, gives an order through
 * TestGame, lets game time pass until some state is reached, and then compares the stock. The
 * chair's recipe of 3 wood underlies most of the sums. Wood in a bag or at a mark is missing from
 * the stock until the order is cancelled or lost in a load, which brings it back.
 */
namespace Tidewright.Game.Tests.Orders;

public class BuildOrderTests
{
    /// <summary>
    /// The moving case shows that fetching, building and sleeping work in the ship's own
    /// coordinates: the bed is checked by LocalPosition, which the drift must not change.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void ABedIsFetchedForBuiltAndSleptIn(float shipSpeed)
    {
        using var game = TestGame.SmallSea().With(Resources.Fibre, 10);
        var (person, start) = (game.Crew[0], game.Ship.Position);
        // The velocity is set again every 0.01 seconds so that nothing slows the ship. At (0.4,
        // 0.133) it makes about 0.42 a second, so the 3 units asserted at the end take some 7
        // seconds.
        game.Ship.Every(0.01f, () => game.Ship.Require<Body>().Velocity = new Vector2(shipSpeed, shipSpeed / 3));

        Assert.Equal(TaskState.succeed, game.Finish(game.OrderBuild("grass-bed", -3, 2)));
        var bed = Assert.Single(game.All<GrassBed>());
        Assert.Equal(new Vector2(-3, 2), bed.LocalPosition);
        // The bed costs 6 fibre, hence 10 - 6 = 4.
        Assert.Equal(4, game.Stock(Resources.Fibre));

        // Lowered vigor late in the day sends the person to bed without an order from the test.
        person.VigorDegree = 70;
        game.SetDay(0.7f);
        game.PassUntil(() => bed.ConstructionState == ConstructionState.Work, 15);
        Assert.InRange(person.Position.DistanceTo(bed.Position), 0, 0.6f);
        game.PassUntil(() => bed.ConstructionState == ConstructionState.Free, 60);
        Assert.True(person.VigorDegree > 95);
        Assert.Equal(shipSpeed > 0, game.Ship.Position.DistanceTo(start) > 3);
    }

    [Fact]
    public void AnOrderWaitsForItsMaterialsWithoutLimitAndRefusesATwin()
    {
        using var game = TestGame.SmallSea();
        var order = game.OrderBuild("chair", 2, 2);
        // The twin is refused at once, in the call that gives it, because the first order already
        // has that place.
        Assert.Equal(TaskState.abort, game.OrderBuild("chair", 2, 2).State);
        // No wood exists yet, so a lasting mark after 70 seconds shows that missing materials do
        // not end a build order.
        game.Pass(70);
        Assert.Single(MarkController.Instance.ShowMarks);

        game.With(Resources.Wood, 3);
        Assert.Equal(TaskState.succeed, game.Finish(order));
        Assert.Empty(MarkController.Instance.ShowMarks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CancellingGivesBackWhatIsCarriedOrDelivered(bool isDelivered)
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 10);
        var order = game.OrderBuild("chair", -3, 2);
        // The two cases stop at different moments: with wood in the bag, or with the building step
        // begun and the wood at the mark. The stock is 10 - 3 = 7 in both.
        game.PassUntil(
            () => isDelivered ? order.CurrentAction is MyBuildAction : game.Crew[0].RoleBag.Bag.Count > 0,
            20
        );
        Assert.Equal(7, game.Stock(Resources.Wood));

        // Cancelling goes the player's way, by a click on the order's mark in cancel mode, and the
        // few steps after it let the refund arrive.
        game.World.OptionMod = OptionMod.Cancel;
        game.Click(Camera.Main!.WorldToScreen(order.orderMark!.Position));
        game.Step(3);

        Assert.Equal((TaskState.abort, 10), (order.State, game.Stock(Resources.Wood)));
        Assert.Empty(game.Crew[0].RoleBag.Bag);
        Assert.Empty(MarkController.Instance.ShowMarks);
    }

    /// <summary>
    /// Feeds the mark by hand, with no one carrying, so that its own bookkeeping is tested apart
    /// from the order's steps.
    /// </summary>
    [Fact]
    public void AMarkCountsWhatComesInItsTipRefusesWhatIsNotWantedAndGivesBackEveryDelivery()
    {
        using var game = TestGame.SmallSea();
        var order = game.OrderBuild("chair", -3, 2);
        var mark = (BuildMark)order.orderMark!;
        var wood = ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Wood].fullName;

        Assert.True(mark.OnStore(TestGame.Carried(mark, Resources.Wood, 1)));
        Assert.Contains($"{wood}\t\t\t2 ×", mark.ToStatement());
        // Only 2 are still wanted but 5 are accepted, and the tip stops at 0 instead of going
        // negative.
        Assert.True(mark.OnStore(TestGame.Carried(mark, Resources.Wood, 5)));
        Assert.Contains($"{wood}\t\t\t0 √", mark.ToStatement());
        var fibre = TestGame.Carried(mark, Resources.Fibre, 2);
        Assert.False(mark.OnStore(fibre));
        // A refused stack keeps its full count, so the carrier still holds it.
        Assert.Equal(2, fibre.Count);

        game.Dispatcher.RemoveAITaskImmediate(order);
        game.Step(2);
        // The refund follows what was delivered, 1 + 5 = 6, and not the recipe's 3.
        Assert.Equal(6, game.Stock(Resources.Wood));
    }

    [Fact]
    public void AnOrderFetchesFromFurtherStacksUntilItsMarkHasTheWholeRecipeAndADemolitionMakesNoGoods()
    {
        // Two separate stacks of 2 and 1 are needed here: neither covers the recipe of 3, so the
        // order has to draw on both.
        using var game = TestGame.SmallSea().With(Resources.Wood, 2).With(Resources.Wood, 1);
        Assert.Equal(2, game.All<EntityResource>().Count(stack => stack.Config.id == Resources.Wood));
        var order = game.OrderBuild("chair", -3, 2);
        var mark = (BuildMark)order.orderMark!;
        game.PassUntil(() => order.CurrentAction is MyBuildAction || order.IsEnded, 60);
        Assert.Equal(0, Assert.Single(mark.demandResources).count);

        Assert.Equal(TaskState.succeed, game.Finish(order));
        var chair = Assert.Single(game.All<Chair>());
        Assert.Equal(TaskState.succeed, game.Finish(game.Order(new MyDestoryTask(chair))));
        // Building took the stock from 3 to 0 and demolition returns exactly 3, so the round trip
        // gains nothing.
        Assert.Equal(3, game.Stock(Resources.Wood));
    }

    /// <summary>
    /// There is wood for one chair only. If both builders could claim the same stack, either two
    /// chairs would rise from 3 wood or both orders would stall half supplied.
    /// </summary>
    [Fact]
    public void TwoBuildersCannotBothTakeTheSameStack()
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Wood, 3);
        MyBuildTask[] orders = [game.OrderBuild("chair", -3, 2), game.OrderBuild("chair", 2, 2)];
        game.Pass(25);
        Assert.Single(game.All<Chair>());

        game.With(Resources.Wood, 3);
        // One of the orders ended earlier, and Finish still reports its success; the other uses
        // the 3 new wood, leaving 0.
        Assert.All(orders, order => Assert.Equal(TaskState.succeed, game.Finish(order)));
        Assert.Equal(0, game.Stock(Resources.Wood));
    }

    /// <summary>
    /// On land the recipe is paid from the stock at once. With 2 wood nothing is taken and the
    /// order ends; with 5, 3 are taken, 2 remain, and cancelling restores 5.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 2)]
    public void ALandBuildPaysAllOrNothingAndIsRefundedWhenCancelled(float wood, float whileBuilding)
    {
        using var game = TestGame
            .SmallSea(layout: cell => cell.X >= 4 ? MapUnitType.Beach : MapUnitType.NearSea)
            .With(Resources.Wood, wood);
        var chair = Template.Named("chair").Draft().Require<Construction>();
        // Cell (5, 0) lies on the beach of this layout, so the draft must not count as part of the
        // ship.
        chair.isShipConponent = false;
        var order = game.OrderBuild("chair", 5, 0, chair);
        game.Run(1);
        Assert.Equal((wood < 3, whileBuilding), (order.IsEnded, game.Stock(Resources.Wood)));

        // In the 2 wood case the order has already ended, so removing it must not pay out a refund
        // for wood that was never taken.
        game.Dispatcher.RemoveAITaskImmediate(order);
        Assert.Equal(wood, game.Stock(Resources.Wood));
    }

    [Fact]
    public void WhatWasCarriedToAnOrderOrPaidForOneOnLandIsBackInTheStoreAfterALoadAndOnlyOnce()
    {
        using var game = TestGame
            .SmallSea(layout: cell => cell.X >= 4 ? MapUnitType.Beach : MapUnitType.NearSea)
            .With(Resources.Wood, 10);
        var onLand = Template.Named("chair").Draft().Require<Construction>();
        onLand.isShipConponent = false;
        game.OrderBuild("chair", 5, 0, onLand);
        game.Run(1);
        Assert.Equal(7, game.Stock(Resources.Wood));
        game.SaveAndLoad().Step(3);
        Assert.Equal(10, game.Stock(Resources.Wood));

        game.OrderBuild("chair", 2, 2);
        // A stock of 7 with an empty bag means that the 3 wood has left the carrier and lies at
        // the mark.
        game.PassUntil(() => game.Stock(Resources.Wood) == 7 && game.Crew[0].RoleBag.Bag.Count == 0, 60);
        // The second load catches a refund that is itself saved and then paid again, which would
        // show as 13.
        for (var load = 0; load < 2; load++)
        {
            game.SaveAndLoad().Step(3);
            Assert.Equal(10, game.Stock(Resources.Wood));
            Assert.DoesNotContain(game.All<Construction>(), thing => thing.TemplateId == TestGame.IdOf("chair"));
        }
    }

    [Fact]
    public void WhatCannotBeCreatedIsNotReportedAsBuiltAndAnEmptyRecipeNeedsNoTrip()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 3);
        var record = Template.Named("chair").Prototype.Require<Construction>().Config;
        // The record is reached through the static template and not through this game, so changes
        // to it could reach other tests; the old values are kept for the finally block.
        var (entityId, sheets) = (record.constructionPrefabId, record.buildSheets);
        try
        {
            // With no such entity to create, the order must abort and hand back the 3 wood it had
            // gathered.
            record.constructionPrefabId = -1;
            Assert.Equal(
                (TaskState.abort, 3),
                (game.Finish(game.OrderBuild("chair", 2, 2)), game.Stock(Resources.Wood))
            );

            (record.constructionPrefabId, record.buildSheets) = (entityId, [new BuildSheet()]);
            // The entity is valid again but the sheet is empty, so the order succeeds and leaves
            // the stock untouched.
            Assert.Equal(
                (TaskState.succeed, 3),
                (game.Finish(game.OrderBuild("chair", 2, 2)), game.Stock(Resources.Wood))
            );
        }
        finally
        {
            (record.constructionPrefabId, record.buildSheets) = (entityId, sheets);
        }
    }

    [Fact]
    public void ADeckIsLaidAsATileAndRepairedWithMaterials()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 20);
        Assert.Equal(TaskState.succeed, game.Finish(game.OrderBuild("deck", 3, 0)));
        // The steps give the finished tile time to appear among the game's decks.
        game.Step(3);
        var deck = game.All<Deck>().Single(deck => deck.LocalPosition == new Vector2(3, 0));

        deck.durability = 50;
        Assert.Equal(TaskState.succeed, game.Finish(game.Order(new MyRepairTask(deck))));
        Assert.InRange(deck.durability, deck.durabilityMax - 1, deck.durabilityMax);
        Assert.True(game.Stock(Resources.Wood) < 16);
    }

    /// <summary>
    /// No repair is ordered here: worn decks raise their own tasks. A deck costs 2 wood to mend, so
    /// 6 wood mends three, and of the next 10 the other three use 6 and leave 4.
    /// </summary>
    [Fact]
    public void TwoHandsMendSixLeakingDecksAndTheUnpaidOnesWaitForMaterials()
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Wood, 6);
        var decks = game.All<Deck>().Take(6).ToList();
        decks.ForEach(deck => deck.durability = 20);
        game.Pass(30);
        Assert.Equal((3, 0f), (decks.Count(deck => deck.durability > 99), game.Stock(Resources.Wood)));

        game.With(Resources.Wood, 10);
        game.Pass(30);
        Assert.All(decks, deck => Assert.True(deck.durability > 99));
        Assert.Equal(4, game.Stock(Resources.Wood));
        Assert.Empty(game.Dispatcher.MainTasks.OfType<MyRepairTask>());
    }

    [Fact]
    public void ADemolitionRefundsTheRecipeAndEndsWithoutFaultWhenItsTargetGoesFirst()
    {
        using var game = TestGame.SmallSea();
        Assert.Equal(TaskState.succeed, game.Finish(game.Order(new MyDestoryTask(game.Place<Chair>("chair", 2, 2)))));
        Assert.Equal(3, game.Stock(Resources.Wood));

        var chair = game.Place<Chair>("chair", 2, 2);
        var order = game.Order(new MyDestoryTask(chair));
        game.PassUntilStep<MyDestoryAction>(order);
        // The chair vanishes while its demolition is under way. The order must abort, and the
        // stock stays at the 3 from the first chair.
        chair.DestructImmediate();
        Assert.Equal((TaskState.abort, 3), (game.Finish(order), game.Stock(Resources.Wood)));
    }
}
