namespace Tidewright.Game.Constructions;

/// <summary>A station at which one kind of science is studied.</summary>
public interface IConStudy
{
    float StudySpeed { get; }
    ScienceKind ScienceKind { get; }
    IStudyProgress? StudyProgress { get; }

    void StartStudy(IStudyProgress studyProgress, int nodeId);
    void SuccessStudy();
    void AbortStudy();
}
