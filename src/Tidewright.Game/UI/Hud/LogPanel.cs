namespace Tidewright.Game.UI;

/// <summary>The message feed, through which everything tells the player what has just happened.</summary>
public sealed class LogPanel : SceneService<LogPanel>
{
    private const int ShownRows = 5;
    private const float RowGap = 4;

    private Column content = null!;
    private ScrollView viewPanel = null!;

    // The notices' frames, run here in one visit in the order in which they came.
    private readonly Roster<LogItem> notices = new();

    /// <summary>The notices that are still in the feed, oldest first, with their markup.</summary>
    public IEnumerable<string> Notices => SceneObject.GetAllInChildren<LogItem>().Select(item => item.Text);

    /// <summary>Posts a notice. Outside a world nothing happens.</summary>
    public static void OnLog(string log, Picture? icon, ColorKind colorKind) =>
        OnLog(ColorUtil.SetTextColor(log, colorKind), icon);

    /// <inheritdoc cref="OnLog(string, Picture, ColorKind)"/>
    public static void OnLog(string log, Picture? icon = null)
    {
        if (Instance.Exists())
            Instance.LogPlus(log, icon);
    }

    /// <summary>The feed's own icons: the save notice's, then the one for a death that nobody caused.</summary>
    public static Picture[] DefaultIcon => [Picture.Named("ui/icons/save"), Picture.Named("ui/icons/skull")];

    public static void LogSaved() => OnLog(Tr("The voyage is saved"), DefaultIcon[0]);

    public void LogPlus(string log, Picture? icon)
    {
        content.Append(new LogItem(log, icon));
        viewPanel.NormalizedPosition = Vector2.Zero;
    }

    public void OnHideView() => viewPanel.IsVisible = !viewPanel.IsVisible;

    protected override void OnCreate()
    {
        base.OnCreate();
        content = Column().Gap(RowGap);
        viewPanel = Scroll(content).MaxHeight(ShownRows * (LogItem.Height + RowGap) - RowGap);
        var hideButton = FoldButton(() => !viewPanel.IsVisible, OnHideView)
            .Named("Fold messages")
            .VisibleWhen(() => !viewPanel.IsVisible || content.SceneObject.Children.Count > 0);
        this.Show(Column(Row(Spacer(), hideButton), viewPanel).Gap(4));
    }

    /// <summary>Runs the frames of a notice of this feed from now on.</summary>
    internal void Follow(LogItem notice) => notices.Add(notice);

    protected override void OnFrame()
    {
        // A folded feed keeps its notices for when it is opened again. Its rows are never hidden on their own.
        if (!content.IsShown)
            return;
        foreach (var notice in notices)
            notice.Advance();
    }

    protected override void OnBeforeFirstFrame() => DevLog.Written += Application_logMessageReceivedToGameLog;

    protected override void OnDestroyed() => DevLog.Written -= Application_logMessageReceivedToGameLog;

    private void Application_logMessageReceivedToGameLog(LogEntry entry)
    {
        if (!Stage.IsUnloading && OptionController.Instance.isEnableConsole)
            OnLog(Tr("Debug：") + entry.Message, null, entry.Kind == LogKind.Error ? ColorKind.Red : ColorKind.Yellow);
    }
}
