/*
 * Checks tasks that tie a person to a workplace: study at a station, a shift at a machine, and
 * salvage on a beach. The tests get a task from the station or from game.Order, advance to its
 * working step, and then compare the task's state with that of the construction, which must read
 * Work during operation and Free afterwards. Technologies are picked from the loaded configuration
 * by whether they ask study time of the station's kind.
 */
namespace Tidewright.Game.Tests.Orders;

public class OperatingTests
{
    [Fact]
    public void AStudyGoesOnFromItsProgressAtThePersonsPace()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<StudyStation>("study-table", 2, 2);
        var node = ConfigurationManager.Instance.TechNodeConfigItems.Values.First(tech =>
            tech.studyTimes.Exists(study => study.kind == table.ScienceKind)
        );
        table.StartStudy(new TechNodeProgressItem { Progress = 0.5f }, node.id);
        // StartStudy queues the task by itself, so the test picks it up from the dispatcher
        // instead of ordering one.
        var study = Assert.IsType<MyStudyTask>(Assert.Single(game.Dispatcher.MainTasks));
        game.PassUntilStep<MyStudyAction>(study);
        Assert.Equal(ConstructionState.Work, table.ConstructionState);

        // The clock is read only once the study step is reached, which keeps the walk to the table
        // out of the measured time.
        var start = Time.Now;
        Assert.Equal(TaskState.succeed, game.Finish(study, seconds: study.StudyTimeMax));
        // Progress of 0.5 leaves half the time, divided by the person's pace. With a maximum of 60
        // and a Mentality of 5 that is 60 / 2 / 2 = 15 seconds.
        Assert.Equal(study.StudyTimeMax / 2 / (1 + 0.2f * game.Crew[0].Mentality), Time.Now - start, tolerance: 0.3);
        Assert.Equal(ConstructionState.Free, table.ConstructionState);
    }

    [Fact]
    public void ANodeThatAsksNoTimeOfTheStationsKindIsLearntAtOnce()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<StudyStation>("study-table", 2, 2);
        var node = ConfigurationManager.Instance.TechNodeConfigItems.Values.First(tech =>
            !tech.studyTimes.Exists(study => study.kind == table.ScienceKind)
        );

        var study = game.Order(new MyStudyTask(table, node));

        Assert.Equal(0, study.StudyTimeMax);
        Assert.Equal(TaskState.succeed, game.Finish(study, seconds: 1));
    }

    [Fact]
    public void AMachineIsAtWorkOnlyWhileItsOperatorIs()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<StudyStation>("study-table", 2, 2);
        var shift = game.Order(new MyWorkTask(table));
        game.PassUntilStep<MyWorkAction>(shift);

        // Stop comes before start so that the shift is running again when it is finished below.
        foreach (
            var (order, state) in new[]
            {
                (TaskState.stop, ConstructionState.Free),
                (TaskState.start, ConstructionState.Work),
            }
        )
        {
            shift.State = order;
            game.Step(3);
            Assert.Equal(state, table.ConstructionState);
        }
        Assert.Equal((TaskState.succeed, ConstructionState.Free), (game.Finish(shift), table.ConstructionState));
    }

    [Fact]
    public void APersonGoesAshoreOverTheGangwayWorksThereAndComesBack()
    {
        // The beach spans columns 3 to 15 and rows -4 to 4; the rest is sea.
        using var game = TestGame.SmallSea(layout: cell =>
            cell.X is >= 3 and < 16 && Math.Abs(cell.Y) < 5 ? MapUnitType.Beach : MapUnitType.NearSea
        );
        var (person, gangway) = (game.Crew[0], game.Place<ConnectDeck>("gangway", 2, 1));
        EntityManager.Instance.TryCreateEntityResouce(
            game.Ship.Position + new Vector2(13, 0),
            out var driftwood,
            Resources.Wood,
            4,
            isAutoCollect: false
        );
        var salvage = game.Order(new MySalvageTask(driftwood!));
        game.Pass(2);
        // While the only crew member is still aboard, nobody takes the order; TryGo below is what
        // makes it possible.
        Assert.Null(salvage.Person);

        gangway.TryGo(person);
        Assert.Equal((TaskState.succeed, PersonPlace.Land), (game.Finish(salvage), person.Place));
        Assert.Equal(4, game.Stock(Resources.Wood));

        // Finishing the salvage leaves the person on land, so the way back has to be asked for.
        gangway.TryReturn(person);
        game.PassUntil(() => person.Place == PersonPlace.Ship, 30);
        Assert.Equal(gangway.LocalPosition, person.LocalPosition);
    }
}
