namespace Tidewright.Game.Framework;

/// <summary>The player's profile, kept across worlds: experience, the roles unlocked with it, and the save to continue from.</summary>
public sealed class GameBaseData
{
    public const string fileName = "gameBaseData.json";
    public const string RoleDatasFileName = "RoleDatas.json";
    public const string RoleStatesFileName = "RoleStates.json";

    private const int FreeRoles = 4;
    private const float ExpForOldUnlocks = 100;

    /// <summary>The last save, as "world/save" below the archives root.</summary>
    [Saved]
    public string preArchivePath = "";

    [Saved]
    public float exp;

    /// <summary>The profile that the main menu has published.</summary>
    public static GameBaseData Current =>
        PermanentDataManager.Instance.GetGlobalData<GameBaseData>(PermanentDataManager.gameBaseData);

    public Dictionary<int, RoleData> RoleDatas { get; set; } =
        Enumerable.Range(0, FreeRoles).ToDictionary(id => id, _ => new RoleData { isOn = true });

    /// <summary>
    /// The folder of the last save; empty when there is none, or when what the profile names lies anywhere but where
    /// saves do: the file is the player's to edit, and what it names is deleted, listed and loaded.
    /// </summary>
    public string PreArchivePath =>
        preArchivePath.Length > 0 && SaveFolders.IsSaveFolder(Constants.archivesPath + preArchivePath)
            ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(Constants.archivesPath + preArchivePath))
            : "";

    /// <summary>The records of the roles from which new crew is drawn.</summary>
    public static List<RoleConfig> GetUnLockRoles() =>
        [
            .. Current
                .RoleDatas.Where(role => role.Value.isOn)
                .Select(role => ConfigurationManager.Instance.RoleConfigItems.GetValueOrDefault(role.Key))
                .OfType<RoleConfig>(),
        ];

    /// <summary>What the open world is worth: its days, weighted by how hard the player has made them.</summary>
    public static int GetExp()
    {
        var options = OptionController.Instance;
        if (options.isEnableConsole)
            return 0;
        var rate = options.IsPermanentDeath ? 1.5f : 1;
        rate += GameValue.Current.difficultyMode switch
        {
            DifficultyMode.Hard => 0.5f,
            DifficultyMode.Simple => -0.5f,
            _ => 0,
        };
        rate += GameManager.Instance.fleet.ShipMoveControl.OperationKind switch
        {
            ShipMoveOperationKind.Real => 0.5f,
            ShipMoveOperationKind.Auto => 0.25f,
            _ => 0,
        };
        return (int)(rate * GameValue.Current.currentPeriod);
    }

    public bool IsUnlocked(int id) => RoleDatas.GetValueOrDefault(id) is { isOn: true };

    /// <summary>A role's star level.</summary>
    public int LevelOf(int id) => RoleDatas.GetValueOrDefault(id)?.level ?? 0;

    public void UnLockRole(int id) => (RoleDatas[id] = RoleDatas.GetValueOrDefault(id) ?? new RoleData()).isOn = true;

    public void Publish() => PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.gameBaseData, this);

    /// <summary>
    /// A missing file leaves its defaults. A damaged one is set aside, so that no later save writes over it, and
    /// leaves them too; the answer is then false. Where it cannot be set aside, the profile is not kept at all.
    /// </summary>
    public bool Load()
    {
        if (!Directory.Exists(PathOf("")))
        {
            Save();
            DevLog.Info("Create BaseData.");
        }
        var isSound = Read(fileName, text => SaveJson.Overwrite(text, this));
        isSound &= Read(
            RoleDatasFileName,
            text => RoleDatas = SaveJson.Read<Serialization<int, RoleData>>(text).ToDictionary()
        );
        // The old file goes before the experience is kept, so that no run can add it twice; where the profile cannot be
        // kept, the file stays for a run that can.
        if (
            File.Exists(PathOf(RoleStatesFileName))
            && !UserData.Unkept.Contains(Kept.Profile)
            && Kept.Try(Kept.Profile, () => UserData.DeleteFile(PathOf(RoleStatesFileName)))
        )
        {
            exp += ExpForOldUnlocks;
            Save();
            DevLog.Info("旧角色解锁数据迁移");
        }
        return isSound;
    }

    /// <summary>Writes both files; one that could not be read is never written over, and a failure is told once.</summary>
    public void Save()
    {
        if (UserData.Unkept.Contains(Kept.Profile))
            return;
        Kept.Try(
            Kept.Profile,
            () =>
            {
                SafeFile.Write(PathOf(fileName), SaveJson.Write(this, pretty: true));
                SafeFile.Write(
                    PathOf(RoleDatasFileName),
                    SaveJson.Write(new Serialization<int, RoleData>(RoleDatas), pretty: true)
                );
            }
        );
    }

    private static string PathOf(string name) => Path.Combine(UserData.Folder, "Base", name);

    private static bool Read(string name, Action<string> take)
    {
        var path = PathOf(name);
        try
        {
            // What takes the file's name and cannot be read is no damage to set aside, but nothing can be kept there.
            if (Directory.Exists(path))
                throw new IOException($"{path} is a folder.");
            if (File.Exists(path))
                take(BoundedFile.Text(path, BoundedFile.Record));
            return true;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or UnreadableFileException)
        {
            DevLog.Warning("Base file read error.");
            // One that cannot be set aside is not written over either: the profile is then told unkept, not damaged.
            return !Kept.Try(Kept.Profile, () => SafeFile.SetAside(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning($"Base file read error: {error.Message}");
            UserData.CannotKeep(Kept.Profile);
            return true;
        }
    }

    public sealed class RoleData
    {
        /// <summary>The role is unlocked.</summary>
        [Saved]
        public bool isOn;

        /// <summary>Its stars.</summary>
        [Saved]
        public int level;
    }
}
