/*
 * Keeps an idle person strolling until another task turns up, then ends as failed to make way for
 * it. Each run looks for work first, then grants the relaxing buff if due, and moves the person
 * along a path that PlanStroll chose.
 */
namespace Tidewright.Game.Orders;

/// <summary>Strolls from cell to cell, and after a while relaxes, until there is something to do.</summary>
public sealed class MyRambleAction(AITask aITask) : AIAction(aITask)
{
    private const float relaxTimeMax = 24;
    private const float LongestRest = 1.5f;
    private const int StrollCells = 2;

    private BuffItem? relaxBuff;

    public override void Execute()
    {
        base.Execute();
        Person.SetAction(PersonAction.Idle);
        Person.ExecuteState = PersonExecuteState.Free;
        if (HasOtherWork())
        {
            End(isSuccess: false);
            return;
        }
        // The null check grants the buff once per action, though this holds on every run after 24
        // seconds.
        if (WorkTimer > relaxTimeMax)
            relaxBuff ??= Person.Buffer.AddBuff(Buffs.Relaxed, true);
        if (Person.IsRun || PlanStroll())
            MyGoAction.MoveExecute(Person);
    }

    // Idleness is not taken up again after an interruption: a new one starts.
    public override void OnStop()
    {
        // A step still waiting has nothing to undo.
        if (ActionState == AIActionState.Wait)
            return;
        End(isSuccess: false);
        relaxBuff?.isEnd = true;
        MyGoAction.Halt(Person);
    }

    private bool HasOtherWork()
    {
        // The ramble itself and stopped tasks do not count as work.
        foreach (var task in Person.IBehavior.AITasks)
            if (task != AITask && task.State != TaskState.stop)
                return true;
        return false;
    }

    private bool PlanStroll()
    {
        // Runs down only between walks, since Execute skips this method while the person is
        // moving.
        if ((Person.RunIntervalTimer -= Time.Delta) > 0)
            return false;
        // Reset before the path is planned, so a failed plan also waits for the next rest.
        Person.RunIntervalTimer = Chance.Range(0, LongestRest);
        var offset = new Cell(Chance.Range(-StrollCells, StrollCells + 1), Chance.Range(-StrollCells, StrollCells + 1));
        return MyGoAction.PlanPath(Person, MyGoAction.CellOf(Person) + offset, 0);
    }
}
