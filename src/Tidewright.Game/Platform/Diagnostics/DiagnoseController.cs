using System.IO.Compression;
using System.Text;
using System.Threading.Tasks;

namespace Tidewright.Game.Platform;

/// <summary>Keeps the developer log in memory and in a file, and offers to report an error. F8 offers it at any time.</summary>
public sealed class DiagnoseController : Component
{
    private const int MostRecords = 5000;

    /// <summary>
    /// The text in memory keeps only its latest part: a long voyage logs without end, the whole log is in the file
    /// anyway, and the report dialog that shows this text could not lay out megabytes of it.
    /// </summary>
    private const int MostCharacters = 200_000;
    private const long LargestFile = 11534336;

    /// <summary>Offers the report at any time.</summary>
    public const Key ReportKey = Key.F8;

    private readonly StringBuilder logMessage = new();
    private readonly List<DiagnoseLog> diagnoseLogs = [];
    private DiagnosePanel? diagnosePanel;
    private int errorCount;
    private bool hasNewError;

    [PerRun]
    public static DiagnoseController Instance { get; private set; } = null!;
    public static string logFilePath => Constants.archivesPath + "log.txt";
    public static string archiveFilePath => Constants.archivesPath + "archive.zip";

    public static void TestError() => DevLog.Error("Test Error");

    public void ShowDiagnosePanel(string? str)
    {
        if (!diagnosePanel.Exists())
            diagnosePanel = MainSceneMenuPanel.Open<DiagnosePanel>(panel => panel.Init(str ?? ""));
    }

    /// <summary>Writes the report and sends it off the frame. It throws at once when the report cannot be written.</summary>
    /// <param name="address">How the player may be reached.</param>
    /// <returns>The send, which fails when the server does.</returns>
    public Task SendDiagnoseEmail(string address, bool isArchive)
    {
        SdkManager.Instance.SdkLaunchPlatform.GetUserInfo(out var user);
        var day = GameManager.Instance.OrNull()?.gameValue.currentPeriod ?? 0;
        var body = ReportPage.Write(diagnoseLogs, errorCount, day, Time.RealNow, user);
        List<(string Name, byte[] Content)> files = [];
        if (UserData.IsOwn(logFilePath) && ReadOwn(logFilePath, LargestFile) is { } log)
            files.Add((Path.GetFileName(logFilePath), log));
        if (isArchive)
            files.Add((Path.GetFileName(archiveFilePath), ZipArchive()));
        return ReportMail.SendEmail("错误日志 " + address.ReplaceLineEndings(" "), body, files);
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnBeforeFirstFrame()
    {
        if (PermanentDataManager.GetBoolPlayPrefs(PermanentDataManager.isEnableDiagnose, true))
            DevLog.Written += DiagnoseLogCallback;
    }

    protected override void OnFrame()
    {
        // An error may come in the midst of a layout or a scene change, so its dialog waits for this turn.
        if (hasNewError || Keyboard.WasPressed(ReportKey))
            ShowDiagnosePanel(hasNewError ? logMessage.ToString() : null);
        hasNewError = false;
    }

    protected override void OnDestroyed() => DevLog.Written -= DiagnoseLogCallback;

    // Only the world's own regular files: a link in its folder may lead anywhere on the disk, and a pipe or a device
    // put there would hold the report up for ever or fill the memory.
    private static byte[] ZipArchive()
    {
        var save =
            ArchiveManager.Instance.OrNull()?.DirectoryPath ?? throw new InvalidOperationException("No world is open.");
        var world = SaveFolders.WorldOf(save);
        if (!UserData.IsOwn(world))
            throw new IOException($"{world} is reached through a link.");
        UserData.DeleteFile(archiveFilePath);
        using (var zip = ZipFile.Open(UserData.Writable(archiveFilePath), ZipArchiveMode.Create))
            foreach (var file in UserData.EntriesIn(world).OfType<FileInfo>().Where(file => file.LinkTarget is null))
                if (ReadOwn(file.FullName, BoundedFile.SavePart) is { } content)
                {
                    var entry = zip.CreateEntry(Path.GetRelativePath(world, file.FullName).Replace('\\', '/'));
                    using var written = entry.Open();
                    written.Write(content);
                }
        return BoundedFile.Bytes(archiveFilePath, long.MaxValue);
    }

    private static bool IsRegular(string path)
    {
        try
        {
            using (BoundedFile.Open(path, long.MaxValue))
                return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // What is no regular file within its cap is left out of the report, as a link is.
    private static byte[]? ReadOwn(string path, long most)
    {
        try
        {
            return BoundedFile.Bytes(path, most);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // A game that does not hold the data folder leaves the log to the one that does.
    private static void WriteToFile(string record)
    {
        if (!UserData.MayWrite)
            return;
        try
        {
            UserData.CreateFolder(Constants.archivesPath);
            // A pipe under the log's name would hold the game up at its first line, and a device would never fill.
            if (File.Exists(logFilePath) && !IsRegular(logFilePath))
                return;
            if (new FileInfo(logFilePath) is { Exists: true, Length: < LargestFile })
                UserData.Append(logFilePath, record);
            else
                File.WriteAllText(UserData.Writable(logFilePath), record);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Logging this would only lead back here; the record is still in memory.
        }
    }

    private void DiagnoseLogCallback(LogEntry entry)
    {
        var log = new DiagnoseLog(entry.Message, entry.StackTrace, entry.Kind);
        var record =
            $"---{DateTime.Now}---\n[{log.TypeName}]\n|Condition|\n{log.condition}\n|StackTrace|\n{log.stackTrace}\n";
        logMessage.Append(record).Remove(0, Math.Max(0, logMessage.Length - MostCharacters));
        if (diagnoseLogs.Count > MostRecords)
            diagnoseLogs.Clear();
        diagnoseLogs.Add(log);
        WriteToFile(record);
        if (entry.Kind != LogKind.Error)
            return;
        errorCount++;
        hasNewError = true;
    }

    public sealed record DiagnoseLog(string condition, string stackTrace, LogKind type)
    {
        public string TypeName => type == LogKind.Info ? "Log" : type.ToString();
    }
}
