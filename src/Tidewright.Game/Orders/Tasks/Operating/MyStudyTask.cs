namespace Tidewright.Game.Orders;

/// <summary>Researches one node at one study station, for the time that the node asks of that kind of station.</summary>
public sealed class MyStudyTask(IConStudy conStudy, TechNodeConfig nodeConfig) : AITask
{
    public IConStudy ConStudy { get; } = conStudy;
    public TechNodeConfig NodeConfig { get; } = nodeConfig;

    /// <summary>The time that the node asks of this kind of station; one that asks none of it is learnt at once.</summary>
    public float StudyTimeMax { get; } =
        nodeConfig.studyTimes.FirstOrDefault(study => study.kind == conStudy.ScienceKind)?.time ?? 0;

    public override int AIID => Tasks.Study;
    public override WorkKind WorkKind => WorkKind.Study;
    public override bool IsTargetLost => !ConStudy.Exists();

    public override bool CheckSame(AITask aITask) =>
        aITask is MyStudyTask other && other.NodeConfig == NodeConfig && other.ConStudy == ConStudy;

    protected override IEnumerable<AIAction> MakeTask()
    {
        yield return new MyGoAction(this, (Construction)ConStudy);
        yield return new MyStudyAction(this, ConStudy, StudyTimeMax);
    }

    protected override void Abort()
    {
        base.Abort();
        ConStudy.AbortStudy();
    }
}
