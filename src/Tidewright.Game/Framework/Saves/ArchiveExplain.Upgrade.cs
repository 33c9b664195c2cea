namespace Tidewright.Game.Framework;

// Brings a save of an older version up to date, step by step.
public sealed partial class ArchiveExplain
{
    /// <summary>The oldest version whose saves load as they are.</summary>
    public const string LastVersion = "1.0.11";

    private const long FirstFreeEntityId = 1 << 20;

    private bool raisesEntityIds;

    /// <summary>Whether an older version wrote it. Proofs come only from versions that need no upgrade.</summary>
    public bool AskIterate()
    {
        if (IsProven)
            return false;
        TryGetVersion();
        return IsBefore(LastVersion);
    }

    /// <summary>
    /// Brings the description up to date in memory. Nothing is written into the folder that was read: the world that
    /// loads from it is saved anew, as a save of this version. A step that must touch the world itself does so through
    /// <see cref="UpgradeLoaded"/> as the world loads.
    /// </summary>
    public void OnIterate()
    {
        Step("1.0.1", UpTitle);
        Step(LastVersion, () => raisesEntityIds = true);
    }

    /// <summary>What the upgrade changes in the world state that has just loaded from the old save.</summary>
    public void UpgradeLoaded(GameValue state)
    {
        if (raisesEntityIds)
            UpEntityIDSize(state);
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

    // The oldest ids came from a smaller counter, which could have handed out again ids that the save still holds.
    private static void UpEntityIDSize(GameValue state) => state.entityIDSize = FirstFreeEntityId;
}
