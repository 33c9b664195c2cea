namespace Tidewright.Game.Progression;

/// <summary>How far the story has come: two counters, the signal, and the endings that have been reached.</summary>
public sealed class PlotManager : SceneService<PlotManager>, IArchive
{
    private const string DirectoryName = "Plot";
    private const string FileName = "Plot.json";

    private static readonly SaveFile PlotFile = new(DirectoryName, FileName, "剧情系统读取失败：");

    [Saved]
    private float plotCount;

    [Saved]
    private float totemCount;

    [Saved]
    public bool isOverAlien;

    [Saved]
    public bool isOverStarShip;

    [Saved]
    public bool isOverSeaCity;

    [Saved]
    public bool isOverFriend;

    /// <summary>The energy tower has called, and the answer has not come yet.</summary>
    [Saved]
    public bool isSignal;

    /// <summary>The submarine may dive to the sea city.</summary>
    [Saved]
    public bool isSeaCityPass;

    /// <summary>Story points, from radios, books and echoes.</summary>
    public float PlotCount
    {
        get => plotCount;
        set => plotCount = Announced(plotCount, value, "※※※ +{0:0}");
    }

    public float TotemCount
    {
        get => totemCount;
        set => totemCount = Announced(totemCount, value, "🖊🖊🖊 +{0:0}");
    }

    public List<TalkConfig> Audios => managerEx.audios;
    public List<TalkConfig> Books => managerEx.books;
    public List<EndingInfo> EndingInfos => managerEx.endingInfos;
    public Template EndingPanel => managerEx.endingPanel;

    /// <summary>The ending to tell: the alien's outranks the star ship's, and that the sea city's.</summary>
    public EndingInfo Ending =>
        EndingInfos[
            isOverAlien ? 0
            : isOverStarShip ? 1
            : isOverSeaCity ? 2
            : 0
        ];

    private PlotManagerEx managerEx => Require<PlotManagerEx>();

    public void OnShowEnding() => MainSceneMenuPanel.Open(EndingPanel);

    public void Save() => PlotFile.Write(this);

    public void Load() => PlotFile.Overwrite(this);

    private static float Announced(float before, float after, string format)
    {
        if (after - before >= 1)
            LogPanel.OnLog(string.Format(format, after - before), null, ColorKind.Yellow);
        return after;
    }
}
