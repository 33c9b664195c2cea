/*
 * Gives orders through simulated clicks, drags, hovering and keys, then checks the tasks queued in
 * TaskController, the current option mode and what PlayerController has selected. Many tests start
 * from Idle, whose crew never takes up work, so that queued orders can be counted; others use a
 * working crew and pass time until the result appears. Deck points are given relative to the ship,
 * because the ship can move or lie off the whole coordinates of the world.
 */
namespace Tidewright.Game.Tests.Orders;

/// <summary>Orders given as a player gives them: with the real pointer and keys.</summary>
public sealed class PointerOrderTests
{
    /// <summary>
    /// Looks only at the main queue, and counts tasks of types derived from T as well.
    /// </summary>
    private static int Queued<T>() => TaskController.Instance.MainTasks.OfType<T>().Count();

    /// <summary>A piece of wood afloat at the point, for the gather orders.</summary>
    private static void FloatWood(Vector2 point) =>
        EntityManager.Instance.TryCreateEntityResouce(
            point,
            out _,
            Resources.Wood,
            1,
            HoldState.Not,
            isAutoCollect: false,
            isDrop: false
        );

    /// <summary>Nobody takes up the orders, so that they stay in the queue to be counted.</summary>
    private static TestGame Idle(int crew = 1)
    {
        var game = TestGame.SmallSea(crew);
        foreach (var person in game.Crew)
        {
            // Leaving the controller keeps tasks from being assigned, and disabling the behaviour
            // keeps the person from acting unasked. The parking spot lies away from the places
            // that the tests click and drag over.
            TaskController.Instance.RemovePerson(person);
            person.IBehavior.Enabled = false;
            person.LocalPosition = new Vector2(-3, -2);
        }
        return game;
    }

    [Theory]
    [InlineData(1.3f, -1.4f, 1, -1)]
    [InlineData(0.6f, 0.7f, 1, 1)]
    [InlineData(-0.7f, 0.2f, -1, 0)]
    [InlineData(-1.4f, -0.6f, -1, -1)]
    public void The_pointer_names_the_deck_that_it_is_over_wherever_in_the_cell(float x, float y, int cellX, int cellY)
    {
        using var game = TestGame.SmallSea();
        // Moves the deck off its former alignment, so that rounding world coordinates no longer
        // gives the deck cell: 1.3 becomes 1.6 in the world, which would round to 2, while the
        // cell on deck is still 1.
        game.Ship.SceneObject.Position += new Vector2(0.3f, -0.2f);
        game.Step();

        game.HoverWorld(game.OnDeck(x, y));

        var cell = new Cell(cellX, cellY);
        Assert.Equal(cell, CursorManager.Instance.FleetMousePosition);
        Assert.Equal(cell, Cell.Round(Assert.Single(CursorManager.Instance.PointEntitys.OfType<Deck>()).LocalPosition));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void A_bed_is_researched_chosen_turned_placed_and_built(float shipSpeed)
    {
        using var game = TestGame.SmallSea().With(Resources.Fibre, 6);
        game.Click("Research", "Castaway's craft", "Study").Run(0.2f);
        MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        // Sets the speed again every 0.02 seconds, so the ship is still under way at 1.5 while the
        // clicks are made and the bed is built.
        game.Ship.Every(0.02f, () => game.Ship.Shiper.Rigidbody.Velocity = new Vector2(shipSpeed, 0));

        game.Click("Build", "Survival", "Grass bed").Press(Key.R);
        // The second click repeats a cell and the third falls away from the hull; neither may add
        // a mark, hence the single one below.
        game.ClickDeck(1, 2).ClickDeck(1, 2).ClickDeck(8, 0);
        Assert.Single(game.Ship.SceneObject.GetAllInChildren<BuildMark>());
        game.PassUntil(() => game.All<GrassBed>().Count > 0, seconds: 60);

        var bed = game.All<GrassBed>()[0];
        Assert.Equal(new Cell(1, 2), Cell.Round(bed.LocalPosition));
        // Adding 360 before the remainder folds a negative angle into the positive range, so -90
        // and 270 both pass.
        Assert.Equal(270, (bed.SceneObject.Rotation + 360) % 360, precision: 1);
        Assert.Equal(OptionMod.Build, game.World.OptionMod);
    }

    [Fact]
    public void The_ghost_follows_a_choice_that_cannot_be_paid_for_shows_it_red_and_a_click_orders_nothing()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 10);
        // Unlocks both pieces directly, so that only the price can stand in the way of building.
        foreach (var key in new[] { "grass-bed", "leaf-vessel" })
            TechTreeManager.Instance.UnLockConstruction(
                Template.Named(key).Prototype.Require<Construction>().Config.id
            );
        var box = CursorManager.Instance.SelectBox;

        game.Click("Build", "Survival", "Grass bed", "Leaf bowl").HoverWorld(game.OnDeck(1, 1));
        // Two pieces were clicked in turn, and the ghost must show the second even though the
        // store cannot pay for it.
        Assert.Equal(TestGame.IdOf("leaf-vessel"), ((BuildInfo)PlayerController.SelectorInfo!).entity!.TemplateId);
        Assert.Equal(box.failColor, box.Require<SpriteRenderer>().color);

        game.ClickDeck(1, 1).Step(2);
        Assert.Empty(game.Ship.SceneObject.GetAllInChildren<BuildMark>());
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("The store cannot pay for Leaf bowl"));
    }

    [Fact]
    public void A_deck_is_added_beside_the_hull_and_a_damaged_box_is_mended_from_its_panel()
    {
        using var game = TestGame.SmallSea().With(Resources.Wood, 30);
        // Takes the id from a deck already laid, so the test need not know which construction the
        // hull is made of.
        TechTreeManager.Instance.UnLockConstruction(game.Ship.GetDecks()[0].Config.id);
        var box = game.Place<Box>("box", 1, 2);
        box.ConstructionState = ConstructionState.Damage;

        game.Click("Build", "Ship", "Wooden deck").ClickDeck(3, 0).ClickDeck(2, 0);
        // The cell at (3, 0) is free beside the hull, while (2, 0) already has a deck, so two
        // clicks give one order.
        Assert.Equal(1, Queued<MyBuildTask>());
        // The right click puts the deck away first; the next click then selects the box instead of
        // trying to build on it.
        game.ClickDeck(6, 0, PointerButton.Right).ClickDeck(1, 2).Click("Repair");

        game.PassUntil(
            () =>
                game.Ship.Shiper.DeckAt(new Cell(3, 0)) is not null && box.ConstructionState == ConstructionState.Free,
            seconds: 90
        );
    }

    [Fact]
    public void Demolition_is_ordered_by_click_and_taken_back_by_drag_and_by_click()
    {
        using var game = Idle();
        game.Place<Box>("box", 1, 2);
        game.Place<Box>("box", 2, 2);

        game.Click("Demolish").ClickDeck(1, 2).ClickDeck(1, 2).ClickDeck(2, 2);
        // Three clicks give two orders, because the repeated click on the first box neither adds
        // an order nor takes one back.
        Assert.Equal(2, Queued<MyDestoryTask>());
        Assert.Contains("State: Unassigned", game.Ship.SceneObject.GetInChildren<OrderMark>()!.ToStatement());

        // After this key a click takes orders back, which brings the count from two to one.
        game.Press(Key.Alpha3);
        game.ClickDeck(2, 2);
        Assert.Equal(1, Queued<MyDestoryTask>());
        // The drag runs from the far corner to the near one, so the rectangle has to work
        // whichever corner comes first.
        game.DragWorld(game.OnDeck(4, 4), game.OnDeck(0, 1));
        Assert.Equal(0, Queued<MyDestoryTask>());
        Assert.Empty(game.Ship.SceneObject.GetAllInChildren<OrderMark>());
    }

    [Fact]
    public void Orders_under_the_pointer_that_wait_for_one_reason_say_it_once()
    {
        using var game = Idle();
        var point = game.OnDeck(5, 2);
        for (var i = 0; i < 3; i++)
            FloatWood(point);
        game.Run(1);

        game.Click("Gather").DragWorld(game.OnDeck(4.5f, 1.5f), game.OnDeck(5.5f, 2.5f));
        game.HoverWorld(point).Step(2);

        Assert.Equal(3, Queued<MySalvageTask>());
        var lines = OrderMark.WaitsUnderPointer().Split('\n');
        // Three orders wait at the same point, yet their shared reason must be merged into one
        // line.
        Assert.Single(lines);
        Assert.StartsWith("Waiting: ", lines[0]);
    }

    [Fact]
    public void A_drag_takes_what_its_rectangle_covers_and_no_more()
    {
        using var game = Idle();
        // The drag covers x from 5 to 13.5 and y from 2 to 4. The pieces at (6, 3) and (12, 3) lie
        // inside, (9, 5) is too high and (15, 3) too far right, which leaves two orders.
        foreach (var (x, y) in ((int, int)[])[(6, 3), (12, 3), (9, 5), (15, 3)])
            FloatWood(game.OnDeck(x, y));
        game.Run(1);

        game.Click("Gather").DragWorld(game.OnDeck(5, 2), game.OnDeck(13.5f, 4));

        Assert.Equal(2, Queued<MySalvageTask>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stack_is_carried_to_the_cell_that_is_clicked(bool fromItsPanel)
    {
        using var game = TestGame.SmallSea();
        EntityUtil.DropAboard(game.OnDeck(2, 2), out var stack, Resources.StrawHat, 1);
        game.Run(1);

        // From the panel the stack is chosen before the command; from the mode button the command
        // comes first and a click chooses the stack. Both need one more click for the destination.
        if (fromItsPanel)
        {
            PlayerController.SelectorEntity = stack;
            game.Click("Discard > Carry");
        }
        else
            game.Click("Carry").ClickWorld(stack!.Position);
        game.ClickDeck(-2, 2);

        Assert.Equal(OptionMod.Watch, game.World.OptionMod);
        // The pattern asks for exactly one stack in the hold, so a hat not yet stowed does not
        // count. The distance allows it to lie up to one unit from the cell's centre.
        game.PassUntil(
            () =>
                GameValue.GetHoldByID(Resources.StrawHat)?.entityResources is [var hat]
                && Vector2.Distance(hat.LocalPosition, new Vector2(-2, 2)) < 1,
            seconds: 40
        );
    }

    [Fact]
    public void A_fire_gets_the_whole_crew_and_the_alarm_which_another_mode_calls_off()
    {
        using var game = Idle(crew: 3);
        CatchFire.TryBurning(game.Place<Box>("box", 1, 2), "lightning");
        game.Step(2);
        // Clears whatever was queued while the fire took hold, so that the three tasks counted
        // below come from the drag alone. The list is copied first because removal changes the
        // collection being walked.
        TaskController.Instance.MainTasks.ToList().ForEach(TaskController.Instance.RemoveAITaskImmediate);
        BuildOptionPanel.ExitOption();

        game.Click("Put out fire");
        Assert.True(AssistOptionPanel.GetThis().warToggle.IsOn);
        game.DragWorld(game.OnDeck(0, 1), game.OnDeck(2, 3));
        // One box burns and three people are aboard, so the count follows the crew and not the
        // number of fires.
        Assert.Equal(3, Queued<MyOutfireTask>());

        game.Click("Build");
        Assert.Equal((OptionMod.Build, false), (game.World.OptionMod, AssistOptionPanel.GetThis().warToggle.IsOn));
    }

    [Fact]
    public void An_attack_sends_every_hand_at_a_beast_but_at_none_of_the_ships_own()
    {
        using var game = Idle(crew: 3);
        game.Keep("sheep", 3, 1);
        game.Crew[1].LocalPosition = new Vector2(3, -1);
        game.Place<Box>("box", 3, 0);
        game.Run(1);
        var shark = game.Spawn<Animal>("shark", 4, 0);

        // The rectangle covers the sheep, a crew member, the box and the shark, so the shark has
        // to be told apart by what it is and not by where it is.
        game.Click("Attack").DragWorld(game.OnDeck(2.5f, -1.5f), game.OnDeck(4.5f, 1.5f));

        var attacks = TaskController.Instance.MainTasks.OfType<MyAttackTask>().ToList();
        Assert.Equal(3, attacks.Count);
        Assert.All(attacks, attack => Assert.Same(shark, attack.attacked));
        // Each attack needs a mark of its own, even though all three have the same target.
        Assert.Equal(3, attacks.Select(attack => attack.orderMark).Distinct().Count());
    }

    [Fact]
    public void One_seed_sows_every_free_planter_and_priority_lifts_the_orders_that_it_covers()
    {
        using var game = Idle().With(Resources.PotatoSeed, 1);
        var planters = new[] { -2, 0, 2 }.Select(x => game.Place<PlantingSoilBox>("planter", x, 2)).ToList();
        // Marks the first planter as occupied, which leaves two of the three to be sown.
        planters[0].IsUse = true;
        game.Run(1);

        game.Click("Sow", "Potato seed").DragWorld(game.OnDeck(-3, 1), game.OnDeck(3, 3));
        Assert.Equal(2, Queued<MyPlantTask>());
        // Ordering uses up no seed, which is how a single one can serve two orders.
        Assert.Equal(1, game.Stock(Resources.PotatoSeed));

        // This narrow rectangle covers only the planter at x = 0, so one of the two orders is
        // lifted.
        game.Click("Priority", "Urgent").DragWorld(game.OnDeck(-0.5f, 1), game.OnDeck(0.5f, 3));
        var levels = TaskController.Instance.TaskPriorityOperator;
        // Were the two levels equal, the comparison below would pass even if the priority drag did
        // nothing.
        Assert.NotEqual(levels.GetModeLevel(OptionMod.Survival), levels.GetModeLevel(OptionMod.Priority));
        // The sorted levels must match the list as written, so this also requires the Survival
        // level to be the lower one.
        Assert.Equal(
            [levels.GetModeLevel(OptionMod.Survival), levels.GetModeLevel(OptionMod.Priority)],
            TaskController.Instance.MainTasks.OfType<MyPlantTask>().Select(task => task.Level).Order()
        );
    }

    [Fact]
    public void Clicks_on_one_spot_step_down_through_what_is_there_and_open_water_selects_nothing()
    {
        using var game = Idle();
        var box = game.Place<Box>("box", 1, 2);

        // The picks run from left to right and each depends on the one before: the third click on
        // the same cell comes round to the box again, and x = 9 is open water.
        Assert.Equal([box, game.Ship.Shiper.DeckAt(new Cell(1, 2)), box, null], [Pick(1), Pick(1), Pick(1), Pick(9)]);
        Assert.Empty(MainSceneMenuPanel.Instance.leftConent.Children);

        Entity? Pick(int x)
        {
            game.ClickDeck(x, 2);
            return PlayerController.SelectorEntity;
        }
    }

    [Fact]
    public void Clicks_take_the_still_before_the_stack_on_it_and_the_driftwood_under_the_hull_last()
    {
        using var game = Idle();
        var (still, stack, driftwood) = game.Pile(1, 2);

        // Four things share the cell, so the fifth click shows that the round begins again with
        // the still.
        Assert.Equal(
            [still, stack, game.Ship.Shiper.DeckAt(new Cell(1, 2)), driftwood, still],
            [Pick(), Pick(), Pick(), Pick(), Pick()]
        );

        Entity? Pick()
        {
            game.ClickDeck(1, 2);
            return PlayerController.SelectorEntity;
        }
    }

    [Theory]
    [InlineData(0.3f, 1.5f, 2f)]
    [InlineData(0.7f, 1.5f, 1.5f)]
    [InlineData(-0.4f, 1.2f, 1.8f)]
    [InlineData(0.7f, 1.3f, 0.8f)]
    public void The_pointer_names_the_nearest_deck_wherever_the_ship_has_drifted(float drift, float x, float y)
    {
        using var game = Idle();
        // Rounding first makes the offset from whole coordinates exactly the given drift, on both
        // axes, wherever the ship started.
        game.Ship.Position =
            new Vector2(MathF.Round(game.Ship.Position.X), MathF.Round(game.Ship.Position.Y)) + new Vector2(drift);
        game.Run(2);

        game.HoverWorld(game.OnDeck(x, y));

        var cell = CursorManager.Instance.FleetMousePosition;
        // A nearest cell is at most 0.5 away, and 0.05 is left as slack. A range is used because x
        // = 1.5 lies midway between two cells and either may be named.
        Assert.InRange(MathF.Abs(cell.X - x), 0, 0.55f);
        Assert.InRange(MathF.Abs(cell.Y - y), 0, 0.55f);
        Assert.Same(
            game.Ship.Shiper.DeckAt(cell),
            Assert.Single(CursorManager.Instance.PointEntitys, entity => entity is Deck)
        );
    }

    [Fact]
    public void A_build_list_that_closes_leaves_alone_whatever_replaced_it()
    {
        using var game = Idle().With(Resources.Wood, 20);

        TechTreeManager.Instance.EnableNode(Techs.CastawayCraft);
        game.Click("Build", "Grass bed", "Sow").Step(2);
        // Sow replaces the build list, whose closing must not reset the new mode; the bed chosen
        // earlier must be gone as well.
        Assert.Equal((OptionMod.Survival, null), (game.World.OptionMod, PlayerController.SelectorInfo));
        game.Click("Build", "Comfort").Step(2);
        Assert.Equal(OptionMod.Build, game.World.OptionMod);
        game.Click("Plans").Step(2);
        Assert.Equal(OptionMod.Watch, game.World.OptionMod);
        Assert.True(game.Shows("Work priorities"));
        game.Click("Cancel").ClickDeck(0, 0, PointerButton.Right);
        Assert.Equal(OptionMod.Watch, game.World.OptionMod);
    }

    [Fact]
    public void A_seed_in_hand_stays_when_its_mode_is_chosen_again_and_goes_with_another_mode()
    {
        using var game = Idle().With(Resources.PotatoSeed, 3);
        // Reads the seed's displayed name from the configuration, since Click finds its target by
        // text.
        var seed = ConfigurationManager.Instance.EntityResourceConfigItems[Resources.PotatoSeed].fullName;

        game.Click("Sow", seed).Step(2);
        Assert.NotNull(PlayerController.SelectorInfo);
        game.Click("Sow").Step(2);
        // Choosing the same mode again must keep the seed; only the change to Harvest below drops
        // it.
        Assert.Equal((OptionMod.Survival, true), (game.World.OptionMod, PlayerController.SelectorInfo is not null));
        game.Click(OptionMod.Harvest.Title).Step(2);
        Assert.Equal((OptionMod.Harvest, null), (game.World.OptionMod, PlayerController.SelectorInfo));
    }

    [Fact]
    public void A_box_kept_on_the_ships_grid_joins_the_ship_as_the_pointer_first_crosses_the_hull_and_stays_beyond_it()
    {
        using var game = TestGame.SmallSea();
        var box = CursorManager.Instance.SelectBox;
        box.UpdateSign(null, isWhereSwitch: true, isInShip: true);

        var fleet = GameManager.Instance.fleet.SceneObject;
        // The order matters: the same point at 12 gives false before the hull has been crossed and
        // true afterwards, so the box remembers the crossing.
        foreach (var (point, isOnShip) in new[] { (12f, false), (0f, true), (12f, true) })
        {
            game.HoverWorld(game.OnDeck(point, 0.2f));
            Assert.Equal(isOnShip, box.SceneObject.Parent == fleet);
        }
    }
}
