/*
 * Keeps the study under way for the IConStudy beside it, which is listed with the tech tree from
 * before the first frame until destruction. StartStudy stores the progress and node and queues a
 * task; SuccessStudy or AbortStudy clears the progress and reports that stored node.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Offers its table to the tech tree, and sends a person to it when a node is studied there.</summary>
public sealed class ConStudyTable : Component
{
    public float studySpeed = 0.01f;
    public ScienceKind scienceKind;

    private IConStudy conStudy = null!;
    private int nodeId;

    /// <summary>None while nothing is studied here.</summary>
    public IStudyProgress? StudyProgress { get; private set; }

    public void StartStudy(IStudyProgress studyProgress, int nodeId)
    {
        (StudyProgress, this.nodeId) = (studyProgress, nodeId);
        var node = ConfigurationManager.Instance.TechNodeConfigItems[nodeId];
        TaskController.Instance.AddTaskToMain(new MyStudyTask(conStudy, node));
    }

    public void SuccessStudy()
    {
        StudyProgress = null;
        TechTreeManager.Instance.EnableNode(nodeId);
    }

    public void AbortStudy()
    {
        StudyProgress = null;
        TechTreeManager.Instance.AbortStudy(nodeId);
        // An abort can arrive after the table is destroyed, when no construction should be looked
        // up or set free.
        if (!IsDestroyed)
            Require<Construction>().ConstructionState = ConstructionState.Free;
    }

    protected override void OnCreate() => conStudy = Require<IConStudy>();

    protected override void OnBeforeFirstFrame() => TechTreeManager.Instance.conStudies.Add(conStudy);

    /// <summary>
    /// The manager may already be gone, hence OrNull.
    /// </summary>
    protected override void OnDestroyed() => TechTreeManager.Instance.OrNull()?.conStudies.Remove(conStudy);
}
