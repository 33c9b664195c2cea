/*
 * Tests how orders find a worker and how they are queued, interrupted, retried, aborted and
 * explained to the player. An order given with a person waits for that person; one given without
 * is offered to the crew by their work priorities. Most tests use Chore, whose Toil step lasts
 * five seconds on the spot, so progress can be judged by elapsed time. Chore also counts its
 * aborts, which lets a test tell one abort from two.
 */
namespace Tidewright.Game.Tests.Orders;

public class DispatchTests
{
    [Fact]
    public void OrdersGoToTheKeenestFreePersonAndNeverToOneWhoIsForbidden()
    {
        using var game = TestGame.SmallSea(crew: 3);
        var tables = PersonManager.Instance.mainWorkPriorityTables;
        tables[game.Crew[0]][WorkKind.Build] = WorkPriorityTable.Level.Forbid;
        tables[game.Crew[1]][WorkKind.Build] = WorkPriorityTable.Level.Low;
        tables[game.Crew[2]][WorkKind.Build] = WorkPriorityTable.Level.VeryHigh;

        Chore[] chores = [game.Order(new Chore()), game.Order(new Chore()), game.Order(new Chore())];
        game.Run(1);

        // The keenest person gets the first chore and the less keen one the second. The third
        // stays without a person although crew member 0 is idle, because forbidden work is not
        // offered as a last resort.
        Assert.Equal([game.Crew[2], game.Crew[1], null], chores.Select(chore => chore.Person));
        Assert.Equal(TaskState.succeed, game.Finish(chores[2]));
        Assert.NotEqual(game.Crew[0], chores[2].Person);
    }

    /// <summary>
    /// A chore starts at level 5, so the level 9 order displaces it while another of level 5 has to
    /// queue.
    /// </summary>
    [Fact]
    public void AHigherLevelInterruptsAndTheDisplacedTaskGoesOnWhereItWas()
    {
        using var game = TestGame.SmallSea();
        var first = game.Order(new Chore(), game.Crew[0]);
        game.Pass(2);
        var equal = game.Order(new Chore(), game.Crew[0]);
        var urgent = game.Order(new Chore { Level = 9 }, game.Crew[0]);
        game.Step();
        Assert.True(first.isPend);

        game.Finish(urgent);
        game.Step();
        Assert.False(first.isPend);
        // The timer resumes near the 2 seconds already worked. About 3 of the 5 remain, so
        // finishing within 3.5 proves that the work did not start over.
        Assert.InRange(first.CurrentAction!.WorkTimer, 1.9f, 2.3f);
        Assert.Equal(PersonExecuteState.Working, game.Crew[0].ExecuteState);
        Assert.Null(equal.CurrentAction);
        Assert.Equal(TaskState.succeed, game.Finish(first, seconds: 3.5f));
    }

    [Fact]
    public void TheSliderSetsTheWatchedOrderAndTheModesNextOrders()
    {
        using var game = TestGame.SmallSea();
        var (first, second) = (game.Order(new Chore(), game.Crew[0]), game.Order(new Chore(), game.Crew[0]));
        game.World.OptionMod = OptionMod.Build;
        game.Dispatcher.TaskPriorityOperator.OnWatchTask(second);
        // The slider value is cut down to a whole level, 7.9 to 7. It applies to the watched order
        // and is remembered for later orders of the Build mode, while the first order keeps its 5.
        game.Dispatcher.TaskPriorityOperator.OnLevelChange(7.9f);
        game.Step();

        Assert.Same(second, game.Crew[0].IBehavior.CurrentTask);
        var next = new Chore();
        game.Dispatcher.AddTaskToMain(next, OptionMod.Build);
        Assert.Equal((5, 7, 7), (first.Level, second.Level, next.Level));
    }

    [Fact]
    public void ABatchGoesToOnePersonOrIsCancelledWithItsFirstTask()
    {
        using var game = TestGame.SmallSea(crew: 3);
        Chore[] taken = [new(), new(), new()];
        game.Dispatcher.AddTaskToMain(taken);
        game.Run(0.5f);
        // Three people are free, yet one must take the whole batch. The null check matters because
        // three untaken chores would also give a single distinct value.
        Assert.NotNull(Assert.Single(taken.Select(chore => chore.Person).Distinct()));

        Chore[] cancelled = [new(), new()];
        game.Dispatcher.AddTaskToMain(cancelled);
        // No step has run since the batch was added, so nobody has taken it, and removing its
        // first task has to cancel the other as well.
        game.Dispatcher.RemoveAITaskImmediate(cancelled[0]);
        game.Step(2);
        Assert.All(cancelled, chore => Assert.Equal(1, chore.Aborts));
    }

    [Fact]
    public void AnOrderOfARoleThatTheTakerAlreadyHoldsIsAbortedOnce()
    {
        using var game = TestGame.SmallSea();
        var held = game.Order(new Chore { Role = "fire" }, game.Crew[0]);
        // Stopping the held order leaves the only crew member free to take the twin, so the clash
        // of roles is met when the twin is taken up.
        held.State = TaskState.stop;
        var twin = game.Order(new Chore { Role = "fire" });
        game.Pass(3);

        // The newcomer loses and is aborted exactly once; the held order is untouched.
        Assert.Equal((0, 1), (held.Aborts, twin.Aborts));
        Assert.DoesNotContain(twin, game.Crew[0].IBehavior.AITasks);
        Assert.Empty(game.Dispatcher.MainTasks);
    }

    [Fact]
    public void AWalkWithNoWayIsRetriedForFortyEightSeconds()
    {
        using var game = TestGame.SmallSea();
        var walk = game.Order(new MyGoTask(game.Ship.Position + new Vector2(15, 0)), game.Crew[0]);
        // After 46 seconds the walk is still paused, not ended, and its person counts as free for
        // other work. The 3 seconds allowed next take it past the limit of 48.
        game.Pass(46);
        Assert.Equal(TaskState.stop, walk.State);
        Assert.Equal(PersonExecuteState.Free, game.Crew[0].ExecuteState);

        Assert.Equal(TaskState.abort, game.Finish(walk, seconds: 3));
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("×"));
    }

    [Fact]
    public void ATaskThatThrowsIsAbortedAndADeathAbortsTheRest()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var person = game.Crew[0];
        // Announces the fault that the broken chore is about to cause; TakeFaults then shows that
        // it was raised just once and not again on later steps.
        game.ExpectsFaults = true;
        var broken = game.Order(new Chore { Throws = true }, person);
        var next = game.Order(new Chore(), person);
        game.Step(3);
        Assert.Single(game.TakeFaults());
        // The failure costs only the broken chore: the next one in the same queue is already being
        // worked on.
        Assert.Equal((1, TaskState.work), (broken.Aborts, next.State));

        person.Health = 0;
        game.Step(3);
        Assert.Equal(1, next.Aborts);
        Assert.Empty(person.IBehavior.AITasks);
    }

    [Fact]
    public void WorkRestsInALifeSlotUntilThePersonHasSlept()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        var chore = game.Order(new Chore(), person);
        person.VigorDegree = 70;
        // Filling the whole timetable with life slots makes the result independent of the hour.
        Array.Fill(PersonManager.Instance.mainTimeTables[person].timePlans, TimePlanKind.life);
        // Ten seconds would be enough for the five second chore, so its being stopped shows that
        // sleep came first.
        game.Pass(10);

        Assert.IsType<MySleepTask>(person.IBehavior.CurrentTask);
        Assert.Equal(TaskState.stop, chore.State);
        // The chore takes itself up again after the sleep; the buff shows that the night passed
        // without a bed.
        Assert.Equal(TaskState.succeed, game.Finish(chore));
        Assert.NotNull(person.Buffer.FindBuff(Buffs.SleptRough));
    }

    /// <summary>
    /// Goes through the reasons one by one, changing the situation between them. The runs after the
    /// first chore begins add up to 3.7, less than its five seconds, so it stays unfinished to the
    /// end.
    /// </summary>
    [Fact]
    public void AnOrderThatNobodyTakesSaysWhyItWaits()
    {
        using var game = TestGame.SmallSea(layout: cell => cell.X >= 20 ? MapUnitType.Grass : MapUnitType.NearSea);
        var person = game.Crew[0];
        // The target lies on the grass that starts at x = 20, with sea between it and the ship, so
        // nobody aboard can walk there.
        var onTheIsland = game.Order(new Chore { Target = game.Ship.Position + new Vector2(24, 0) });
        game.Run(1);
        Assert.Equal("Waiting: nobody can reach it. Send someone ashore", onTheIsland.WhyWaiting());
        game.Dispatcher.RemoveAITaskImmediate(onTheIsland);

        var first = game.Order(new Chore(), person);
        // These two wait behind the same chore but read differently: the first could go to anyone,
        // the second is bound to this person.
        var queued = game.Order(new Chore());
        var named = game.Order(new Chore(), person);
        game.Run(1);
        Assert.Equal(TaskState.work, first.State);
        Assert.Equal(
            $"Waiting: everyone who may do it is busy with other work ({person.FullName}: {first.Config.title})",
            queued.WhyWaiting()
        );
        Assert.Equal($"Waiting: {person.FullName} will do it after {first.Config.title}", named.WhyWaiting());

        PersonManager.Instance.mainWorkPriorityTables[person][WorkKind.Build] = WorkPriorityTable.Level.Forbid;
        game.Run(1.5f);
        Assert.Equal("Waiting: the work priorities forbid this work to everyone", queued.WhyWaiting());

        game.Click("War").Run(1.2f);
        Assert.Equal(TaskState.stop, first.State);
        Assert.Equal("Paused: the crew is at battle stations", first.WhyWaiting());
    }

    [Fact]
    public void AStepThatFailedSaysWhatItWasAfter()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (fetcher, walker) = (game.Crew[0], game.Crew[1]);
        var fetch = game.Order(new Fetch(), fetcher);
        var walk = game.Order(new Chore { WalkTo = game.Ship.Position + new Vector2(30, 0) }, walker);
        game.Run(1);

        var spear = ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Spear].fullName;
        Assert.Equal(
            $"Paused: {fetcher.FullName} finds no {spear} within reach in the store, and tries again soon",
            fetch.WhyWaiting()
        );
        Assert.Equal($"Paused: {walker.FullName} finds no way there, and tries again soon", walk.WhyWaiting());
        // Changing the place alone alters the answer with no step run, so the text is made from
        // the present state when asked for.
        walker.Place = PersonPlace.Land;
        Assert.Equal(
            $"Paused: {walker.FullName} is ashore and finds no way there, and tries again soon",
            walk.WhyWaiting()
        );
    }

    [Fact]
    public void A_salvage_that_nobody_can_reach_is_red_on_its_card_and_ends_saying_why()
    {
        using var game = TestGame.SmallSea();
        var (stack, salvage) = game.SalvageOffShip(15);
        game.Run(1);
        Assert.Equal(TaskState.stop, salvage.State);
        Assert.Contains("Red brackets: the order is paused", OrderMark.WaitsOn(stack));

        // Waiting 5 seconds beyond the retry limit ensures that the order has given up and posted
        // its reason.
        game.Pass(ActionFailWait.failTimeMax + 5);
        Assert.True(salvage.IsEnded);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("×  Salvaging: drifted out of reach"));
    }

    /// <summary>Fetches more spears than the ship has.</summary>
    private sealed class Fetch : AITask, IFindResourceTask
    {
        public override int AIID => Tasks.Work;
        public EntityResource? EntityResource { get; set; }
        public float UseCount { get; set; }

        protected override IEnumerable<AIAction> MakeTask()
        {
            yield return new MyFindResourceAction(this, new ResourceItem(Resources.Spear, 99));
        }
    }

    /// <summary>Five seconds of work on the spot.</summary>
    private sealed class Chore : AITask
    {
        public override int AIID => Tasks.Work;
        public string? Role { get; init; }
        public bool Throws { get; init; }

        /// <summary>Where it is to be done, for a chore that only those who can walk there are offered.</summary>
        public Vector2? Target { get; init; }

        /// <summary>Where the worker walks before the work, for a chore whose walk is to fail.</summary>
        public Vector2? WalkTo { get; init; }
        public override bool IsFindPath => Target is not null;
        public override Vector2 TargetPoint => Target ?? Vector2.Zero;
        public int Aborts { get; private set; }

        /// <summary>
        /// The null check keeps chores without a role apart, since two null roles would otherwise
        /// compare as equal.
        /// </summary>
        public override bool CheckSameRoleTasks(AITask aITask) => Role is not null && (aITask as Chore)?.Role == Role;

        protected override IEnumerable<AIAction> MakeTask()
        {
            if (WalkTo is { } there)
                yield return new MyGoAction(this, there);
            // The exception is thrown when the iterator reaches this step, not when the chore is
            // created, so it strikes while the task is being run.
            yield return Throws ? throw new InvalidOperationException() : new Toil(this);
        }

        protected override void Abort() => Aborts++;
    }

    /// <summary>
    /// Takes the worker from the task when the step is made, which the iterator puts off until a
    /// person has the chore.
    /// </summary>
    private sealed class Toil(AITask task) : LabourAction(task, task.Worker, 5, ability: 0)
    {
        protected override bool Finish() => true;
    }
}
