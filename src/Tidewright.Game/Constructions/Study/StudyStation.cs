namespace Tidewright.Game.Constructions;

/// <summary>The base of the study tables. Their science and their study are kept by the <see cref="ConStudyTable"/> beside them.</summary>
public abstract class StudyStation : Construction, IConStudy, IConWork
{
    public float StudySpeed => Table.studySpeed;
    public ScienceKind ScienceKind => Table.scienceKind;
    public IStudyProgress? StudyProgress => Table.StudyProgress;

    private ConStudyTable Table => field ??= Require<ConStudyTable>();

    public void StartStudy(IStudyProgress studyProgress, int nodeId) => Table.StartStudy(studyProgress, nodeId);

    /// <summary>The study task sets its state; there is nothing else to do.</summary>
    public ConstructionState Work() => ConstructionState;

    public void SuccessStudy() => Table.SuccessStudy();

    public void AbortStudy() => Table.AbortStudy();

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n状态：")
        + BaseValueUtil.GetEnumDescription(ConstructionState)
        + "\n"
        + Tr($"研究进度：{StudyProgress?.Progress:p0}");
}

/// <summary>The desk for basic science.</summary>
public sealed class StudyTable : StudyStation
{
    protected override void OnlyInitailzed() => AchievementManager.Instance.StudyTableCount++;
}

/// <summary>The chart table, for marine science.</summary>
public sealed class ShipStudyTable : StudyStation;

/// <summary>The laboratory, for the science of the deep.</summary>
public sealed class HigherStudyTable : StudyStation;

/// <summary>The arcane table, for magic.</summary>
public sealed class MagicStudyTable : StudyStation;
