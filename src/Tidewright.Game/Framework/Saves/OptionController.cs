namespace Tidewright.Game.Framework;

/// <summary>The options that belong to one world: three chosen at its creation and saved with it, and two switches that are not.</summary>
public sealed class OptionController : SceneService<OptionController>, IArchive
{
    private static readonly SaveFile OptionFile = new("Option", "option.json", "Option file read error.");

    [Saved]
    private bool isPermanentDeath;

    [Saved]
    public bool isEnableConsole;

    [Saved]
    public bool isEnableQuickTutorial;

    private bool isShowResourceeCount;

    /// <summary>The world is deleted when its crew is lost.</summary>
    public bool IsPermanentDeath => isPermanentDeath;

    /// <summary>Whether harvest orders also take crops that are not ripe.</summary>
    public bool IsHarvestGrowCrop { get; set; }

    /// <summary>Whether the stacks in the holds show their counts.</summary>
    public bool IsShowResourceeCount
    {
        get => isShowResourceeCount;
        set
        {
            if (isShowResourceeCount == value)
                return;
            isShowResourceeCount = value;
            foreach (var stack in GameValue.Current.Holds.SelectMany(hold => hold.entityResources))
                stack.ShowCount(value);
        }
    }

    public void Save() => OptionFile.Write(this);

    public void Load() => OptionFile.Overwrite(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        isPermanentDeath = GetGlobalData(PermanentDataManager.isEnablePermanentDeath);
        isEnableConsole = GetGlobalData(PermanentDataManager.isEnableConsole);
        isEnableQuickTutorial = GetGlobalData(PermanentDataManager.isEnableQuickTutorial);
    }

    private static bool GetGlobalData(string key) =>
        PermanentDataManager.Instance.HasGlobalKey(key) && PermanentDataManager.Instance.GetGlobalData<bool>(key);
}
