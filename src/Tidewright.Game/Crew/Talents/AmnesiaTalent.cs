namespace Tidewright.Game.Crew;

/// <summary>Its carrier forgets a job now and then.</summary>
public sealed class AmnesiaTalent : TalentTimerEffect
{
    protected override void OnLoopAction(BuffItem buff)
    {
        if (buff.Carrier.IBehavior.AITasks.FindAll(task => task.PlanKind == TimePlanKind.work) is not [_, ..] jobs)
            return;
        TaskController.Instance.RemoveAITask(Chance.Pick(jobs));
        OnLog(buff);
    }
}
