namespace Tidewright.Game.Progression;

// The three files of a save's research.
public sealed partial class TechTreeManager : IArchive
{
    public const string TechDirectoryName = "Tech";
    public const string CoreFileName = "TechTreeCore.json";
    public const string StudyBuildsFileName = "StudyBuilds.json";
    public const string TechProgressFileName = "TechProgress.json";

    private static string Folder => Path.Combine(ArchiveManager.DirectoryPath, TechDirectoryName);

    public void Save()
    {
        Directory.CreateDirectory(Folder);
        Write(CoreFileName, TakeCore());
        Write(StudyBuildsFileName, new Serialization<int, bool>(StubyBuilds));
        Write(TechProgressFileName, new Serialization<int, TechProgressItem>(ProgressItems));

        static void Write(string file, object record) =>
            File.WriteAllText(Path.Combine(Folder, file), SaveJson.Write(record, pretty: true));
    }

    /// <summary>Reads at once, so that no save can find the research empty; only the restart waits for the tables.</summary>
    public void Load()
    {
        try
        {
            var core = TakeCore();
            SaveJson.Overwrite(Text(CoreFileName), core);
            var builds = SaveJson.Read<Serialization<int, bool>>(Text(StudyBuildsFileName)).ToDictionary();
            var records = SaveJson
                .Read<Serialization<int, TechProgressItem>>(Text(TechProgressFileName))
                .ToDictionary();
            (inspiration, loseTimer, loseTimeMax) = (core.inspiration, core.loseTimer, core.loseTimeMax);
            (StubyBuilds, ProgressItems) = (builds, records);
        }
        catch (Exception error)
        {
            DevLog.Info("科技树数据读取失败：" + error.Message);
            throw;
        }
        AddMissingRecords();
        StartRoutine(RestartStudies());

        static string Text(string file) => File.ReadAllText(Path.Combine(Folder, file));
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
        running.ForEach(MarkRunning);
        do yield return Wait.Seconds(1);
        while (GameManager.Instance.fleet.ShipComponents.Count == 0);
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
