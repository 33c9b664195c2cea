using System.Text.Json;
using System.Threading.Tasks;

namespace Tidewright.Game.Framework;

/// <summary>What a save says about itself, with its screenshot: all that the menus read before one is loaded.</summary>
public sealed partial class ArchiveExplain
{
    public const string explainFile = "/explain.json";
    public const string screenshotFile = "/screenshot.png";

    /// <summary>The world's name.</summary>
    [Saved]
    public string title = "";

    [Saved]
    public string archiveName = "";

    /// <summary>The save's number in the oldest layout of folders.</summary>
    [Saved]
    public int index;

    [Saved]
    public string version = "";

    [Saved]
    public string recordTime = "";

    [Saved]
    public float currentPeriod;

    [Saved]
    public bool isEnableConsole;

    /// <summary>The proof of each part file; see <see cref="SaveSeal"/>.</summary>
    [Saved]
    public List<FileProof> files = [];

    public DateTime RecordDateTime { get; private set; }

    /// <summary>Written by a later version of the game, which may store what this one does not know.</summary>
    public bool IsNewer => SaveVersion.TryParse(version, out var written) && written > SaveVersion.Game;

    /// <summary>
    /// Of a version that proves its files whole: any but the versions before the proof, and those only as they wrote
    /// themselves. A version of this game's numbers written short, or with a name after them, has lost its proof.
    /// </summary>
    public bool IsProven => files.Count > 0 || !IsOlderLayout;

    // The oldest saves have no version at all.
    private bool IsOlderLayout =>
        version.Length == 0
        || SaveVersion.IsRelease(version)
            && SaveVersion.Parse(version).IsBeforeRelease(SaveVersion.Parse(SaveSeal.ProvenSince));

    /// <summary>Where it was found. The names in the file never make a path: a copied world still carries the old ones.</summary>
    public string Folder { get; set; } = "";

    /// <summary>The picture that is written beside it, begun as the save began.</summary>
    public Task<byte[]>? Picture { get; init; }

    /// <summary>The description of a save folder; null when it has none that can be read, or is no save folder.</summary>
    public static ArchiveExplain? LoadGet(string directoryPath)
    {
        // One that lies behind a link is no save of this data folder.
        if (
            !SaveFolders.IsSaveFolder(directoryPath)
            || !UserData.IsOwn(directoryPath + explainFile)
            || !File.Exists(directoryPath + explainFile)
        )
            return null;
        try
        {
            var explain = SaveJson.Read<ArchiveExplain>(
                BoundedFile.Text(directoryPath + explainFile, BoundedFile.Record)
            );
            explain.Folder = Path.GetFullPath(directoryPath);
            explain.RecordDateTime = DateTime.TryParse(explain.recordTime, out var time)
                ? time
                : Directory.GetLastWriteTime(directoryPath);
            return explain;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"A save's description could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Stamps it with the day and the time, and writes it.</summary>
    public void Save()
    {
        currentPeriod = GameManager.Instance.Exists() ? GameValue.Current.currentPeriod : 0;
        RecordDateTime = DateTime.Now;
        recordTime = RecordDateTime.ToString();
        isEnableConsole = OptionController.Instance.Exists() && OptionController.Instance.isEnableConsole;
        SimpleSave();
    }

    // Only ever into the folder of a save that is being written: one that was read is never written over.
    private void SimpleSave()
    {
        SafeFile.Write(Folder + explainFile, SaveJson.Write(this, pretty: true));
        // A save without a picture is still a save.
        DevLog.Guard(
            Folder + screenshotFile,
            path => SafeFile.WriteDurably(path, (Picture ?? BaseValueUtil.StartScreenshot()).GetAwaiter().GetResult())
        );
    }
}
