namespace Tidewright.Game.Framework;

// Brings a save of an older version up to date, step by step.
public sealed partial class ArchiveExplain
{
    /// <summary>The oldest version whose saves load as they are.</summary>
    public const string LastVersion = "1.0.11";

    private const long FirstFreeEntityId = 1 << 20;

    /// <summary>Whether an older version wrote it. Proofs come only from versions that need no upgrade.</summary>
    public bool AskIterate()
    {
        if (IsProven)
            return false;
        TryGetVersion();
        return IsBefore(LastVersion);
    }

    public void OnIterate()
    {
        Step("1.0.1", UpTitle);
        Step(LastVersion, UpEntityIDSize);
        SimpleSave();
    }

    private bool IsBefore(string other) => SaveVersion.Parse(version) < SaveVersion.Parse(other);

    private void Step(string toVersion, Action upgrade)
    {
        if (!IsBefore(toVersion))
            return;
        upgrade();
        version = toVersion;
    }

    private void TryGetVersion()
    {
        if (version.Length > 0)
            return;
        version = "0.0.0";
        if (archiveName.Length == 0)
            archiveName = index.ToString();
    }

    // The oldest titles were the world's name with the save's number after it.
    private void UpTitle()
    {
        var world = Path.GetFileName(SaveFolders.WorldOf(Folder));
        if (title == world || !title.Contains(world))
            return;
        (index, title) = (int.Parse(title[world.Length..]), world);
        DevLog.Info("迭代器：ArchiveExplain");
    }

    private void UpEntityIDSize()
    {
        var path = Path.Combine(Folder, GameValue.fileName);
        var state = File.Exists(path) ? SaveJson.Read<GameValue>(File.ReadAllText(path)) : new GameValue();
        state.entityIDSize = FirstFreeEntityId;
        SafeFile.Write(path, SaveJson.Write(state, pretty: true));
    }
}
