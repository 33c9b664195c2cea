/*
 * Plays a long run of random moves against a small crew and checks after each one that stock and
 * task lists still agree. Play makes one move, the game then steps a random number of long frames,
 * and CheckStore and CheckTasks compare the records with what is really there. At intervals Reload
 * saves and loads the game and compares the goods owned before and after. The dice and the game
 * share one seed, so a failing run can be repeated, but an added or removed draw changes every
 * move after it.
 */
namespace Tidewright.Game.Tests.Orders;

/// <summary>A restless player: orders, cancellations and loads at random, while the books must balance.</summary>
public class RandomOrderTests
{
    private const int Moves = 1_000;
    /// <summary>
    /// Stock is compared for these goods alone.
    /// </summary>
    private static readonly int[] Goods = [Resources.Wood, Resources.Fibre, Resources.Water];
    /// <summary>
    /// These keys serve both to build and to choose targets, so decks are never demolished, burnt
    /// or destroyed by a move.
    /// </summary>
    private static readonly string[] Furniture = ["chair", "dining-table", "grass-bed", "box"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTallyAndTheTaskListsStaySound(int seed)
    {
        using var game = TestGame.SmallSea(crew: 3, seed: seed);
        var dice = new Random(seed);
        for (var move = 1; move <= Moves; move++)
        {
            // With 1,000 moves this reloads four times, the last just before the final move.
            if (move % 250 == 0)
                Reload(game);
            Play(game, dice);
            // The draw gives 0 to 11 frames; at 0 the next move follows with no time passed.
            game.Step(dice.Next(12), TestGame.LongFrame);
            CheckStore(game);
            CheckTasks(game);
        }
    }

    private static void Play(TestGame game, Random dice)
    {
        // The upper bound is exclusive, so both coordinates run from -3 to 2.
        var cell = new Cell(dice.Next(-3, 3), dice.Next(-3, 3));
        var person = Any(game.Crew)!;
        var stack = Any([.. game.World.Holds.SelectMany(hold => hold.entityResources)]);
        var standing = Any([.. game.All<Construction>().Where(built => Furniture.Contains(built.EntityConfig.guid))]);
        var goods = Goods[dice.Next(Goods.Length)];
        // The draw gives 0 to 18. The values 17 and 18, and each case whose condition fails, reach
        // the default, which restores the person's needs.
        switch (dice.Next(19))
        {
            case 0:
                game.With(goods, dice.Next(1, 9));
                break;
            case 1:
                EntityManager.Instance.TryCreateEntityResouce(
                    game.Ship.Position + new Vector2(4, cell.Y),
                    out _,
                    goods,
                    3
                );
                break;
            case 2
            or 3
                when Any(Furniture) is { } key
                    && Template.Named(key).Prototype.Require<Construction>().BuildCheck(cell, out _, 0):
                game.OrderBuild(key, cell.X, cell.Y);
                break;
            case 4 when standing is not null:
                game.Order(dice.Next(2) == 0 ? (AITask)new MyDestoryTask(standing) : new MyRepairTask(standing));
                break;
            case 5 when stack is not null:
                // The amount, 1 to 11, is drawn without regard to the stack, so it can exceed what
                // is there.
                game.Order(new MyCarryTask(stack, dice.Next(1, 12), cell));
                break;
            case 6 when stack is not null:
                game.Order(new MyStoreTask(stack, stack.Count));
                break;
            case 7 when stack is not null:
                GameValue.RemoveResourceID(stack.saveId, stack.Count);
                break;
            case 8:
                game.Order(
                    dice.Next(2) == 0 ? (AITask)new MyDrinkTask(person) : new MyGoTask(game.Ship.Position + cell),
                    person
                );
                break;
            // The extra draw makes this at most one move in 76, or about 13 in a run, so furniture
            // has time to be used.
            case 9 when standing is not null && dice.Next(4) == 0:
                standing.DestructImmediate();
                break;
            case 10 when standing is not null && dice.Next(4) == 0:
                CatchFire.TryBurning(standing, "lightning");
                break;
            case 11 or 12:
                // Any gives null for an empty list, so a cancellation with nothing to cancel is
                // tried too.
                game.Dispatcher.RemoveAITaskImmediate(Any(game.Dispatcher.MainTasks));
                break;
            case 13:
                game.Dispatcher.RemoveAITaskImmediate(Any(person.IBehavior.AITasks));
                break;
            case 14:
                person.VigorDegree = person.VigorDegreeMax - 1;
                game.Order(dice.Next(2) == 0 ? (AITask)new MySleepTask(person) : new MyEatTask(person), person);
                break;
            case 15:
                // Each component lies between -1.25 and 1.25, and the half keeps it from being
                // zero, so the ship is pushed on both axes.
                game.Ship.Shiper.Rigidbody.Velocity = new Vector2(cell.X + 0.5f, cell.Y + 0.5f) / 2;
                break;
            case 16:
                PersonManager.Instance.mainWorkPriorityTables[person][(WorkKind)dice.Next(2)] =
                    (WorkPriorityTable.Level)dice.Next(5);
                break;
            default:
                (person.Health, person.SatiationDegree, person.MoodDegree) = (100, 100, 100);
                break;
        }

        // Draws from the dice only when there is something to choose, so the sequence of draws
        // also depends on the state of the game.
        T? Any<T>(IReadOnlyList<T> items)
            where T : class => items.Count > 0 ? items[dice.Next(items.Count)] : null;
    }

    // What was being carried is back in the holds afterwards, and so is what the dropped build orders held.
    private static void Reload(TestGame game)
    {
        float[] Owned(List<ResourceItem> spent) =>
            [
                .. Goods.Select(id =>
                    game.All<EntityResource>().Where(stack => stack.saveId == id).Sum(stack => stack.Count)
                    + spent.Where(goods => goods.resourceId == id).Sum(goods => goods.count)
                ),
            ];
        // Must be read before saving, because the goods held by tasks are expected back as stacks.
        // With 5 wood in stacks and 3 held by a build order, 8 must lie in stacks after loading.
        var before = Owned(TaskController.HeldByTasks());
        game.SaveAndLoad();
        Assert.Equal(before, Owned([]));
    }

    private static void CheckStore(TestGame game)
    {
        var stacks = game.All<EntityResource>();
        foreach (var id in Goods)
            Assert.Equal(
                stacks.Where(stack => stack.saveId == id && stack.IsInHolds).Sum(stack => stack.Count),
                game.Stock(id),
                0.001f
            );
        Assert.DoesNotContain(stacks, stack => stack.Count < 0);
        // A carried stack must be in exactly one bag: in none it would be lost, in two it would be
        // shared.
        Assert.All(
            stacks.Where(stack => stack is { HoldState: HoldState.Use, Count: > 0 }),
            carried => Assert.Single(game.Crew, person => person.RoleBag.Bag.Contains(carried))
        );
    }

    private static void CheckTasks(TestGame game)
    {
        // Pairs each person with the tasks they hold, so that the link can be checked from both
        // ends: the task must name its holder, and a queued task with a person must be in that
        // person's list.
        var held = game.Crew.SelectMany(person => person.IBehavior.AITasks.Select(task => (person, task))).ToList();
        Assert.Distinct(held.Select(pair => pair.task));
        Assert.All(held, pair => Assert.Same(pair.person, pair.task.Person));
        Assert.All(
            game.Dispatcher.MainTasks,
            task => Assert.True(task.Person is null || held.Contains((task.Person, task)))
        );
        // Only beds that still exist are checked, since a move may have destroyed one.
        Assert.All(
            game.Crew.Where(person => person.Bed.Exists()),
            person => Assert.Contains(person, ((Component)person.Bed!).Require<ConPublic>().Users)
        );
        Assert.DoesNotContain(MarkController.Instance.ShowMarks, mark => mark is OrderMark { AITask.IsEnded: true });
    }
}
