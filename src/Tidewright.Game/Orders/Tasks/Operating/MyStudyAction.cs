namespace Tidewright.Game.Orders;

/// <summary>The work at a study station. Its progress is kept with the research, so it goes on where it was left.</summary>
public sealed class MyStudyAction : LabourAction
{
    private const float Inspiration = 10;

    private readonly IConStudy conStudy;
    private readonly Construction workCon;

    public MyStudyAction(AITask aITask, IConStudy conStudy, float seconds)
        : base(aITask, (Construction)conStudy, seconds, aITask.Worker.Mentality)
    {
        (this.conStudy, workCon) = (conStudy, (Construction)conStudy);
        WorkTimer = (conStudy.StudyProgress?.Progress ?? 0) * seconds;
    }

    public override void Execute()
    {
        workCon.ConstructionState = ConstructionState.Work;
        conStudy.StudyProgress?.Progress = Progress;
        base.Execute();
    }

    public override void OnStop()
    {
        base.OnStop();
        workCon.OrNull()?.ConstructionState = ConstructionState.Free;
    }

    protected override bool Finish()
    {
        conStudy.StudyProgress?.Progress = 1;
        conStudy.SuccessStudy();
        Inspire(Inspiration);
        return true;
    }
}
