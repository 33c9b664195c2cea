/*
 * Saves and restores the research: the core numbers, the build permissions and the progress of
 * each node go to separate files. Load replaces the live state, fills in nodes that the save
 * lacks, then starts a routine that sets the saved studies going again.
 */
namespace Tidewright.Game.Progression;

// The three files of a save's research.
public sealed partial class TechTreeManager : IArchive
{
    public const string TechDirectoryName = "Tech";
    public const string CoreFileName = "TechTreeCore.json";
    public const string StudyBuildsFileName = "StudyBuilds.json";
    public const string TechProgressFileName = "TechProgress.json";

    private const string FailureLine = "科技树数据读取失败：";

    private static readonly SaveFile CoreFile = new(TechDirectoryName, CoreFileName, FailureLine);
    private static readonly SaveFile BuildsFile = new(TechDirectoryName, StudyBuildsFileName, FailureLine);
    private static readonly SaveFile ProgressFile = new(TechDirectoryName, TechProgressFileName, FailureLine);

    public void Save()
    {
        CoreFile.Write(TakeCore());
        BuildsFile.Write(new Serialization<int, bool>(StubyBuilds));
        ProgressFile.Write(new Serialization<int, TechProgressItem>(ProgressItems));
    }

    /// <summary>Reads at once, so that no save can find the research empty; only the restart waits for the tables.</summary>
    public void Load()
    {
        var core = TakeCore();
        CoreFile.Overwrite(core);
        (inspiration, loseTimer, loseTimeMax) = (core.inspiration, core.loseTimer, core.loseTimeMax);
        StubyBuilds = BuildsFile.Read<Serialization<int, bool>>().ToDictionary();
        ProgressItems = ProgressFile.Read<Serialization<int, TechProgressItem>>().ToDictionary();
        // RestartStudies looks up each configured node by its id, so a node absent from the save
        // needs a record first.
        AddMissingRecords();
        StartRoutine(RestartStudies());
    }

    private Core TakeCore() =>
        new()
        {
            inspiration = inspiration,
            TechProgressItem = TechProgressItem ?? new(),
            loseTimer = loseTimer,
            loseTimeMax = loseTimeMax,
        };

    private Routine RestartStudies()
    {
        var running = TechNodeConfigs.Keys.Where(id => ProgressItems[id].state == TechTreeNodeState.Study).ToList();
        // Marked before the wait, so that IsStudyLook bars a new study in the meantime.
        running.ForEach(MarkRunning);

        // The tables report themselves in their first frame.
        yield return Wait.Seconds(1);
        // Begin charges nothing, since payment lies in StudyTechTreeNode. A timed study counts
        // from 0 again, while a science study goes on from its saved shares. If a needed table is
        // missing, the study is given up and paid materials come back.
        foreach (var id in running)
            if (!Begin(id))
                AbortStudy(id);
    }

    private sealed class Core
    {
        [Saved]
        public float inspiration;

        [Saved]
        public TechProgressItem TechProgressItem = new();

        [Saved]
        public float loseTimer;

        [Saved]
        public float loseTimeMax;
    }
}
