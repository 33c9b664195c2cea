namespace Tidewright.Game.Crew;

/// <summary>The ship's germ pressure, and the germs that have broken out each time that it overflowed.</summary>
public sealed class GermManager : SceneService<GermManager>, IArchive
{
    public const string DirectoryName = "Germ";
    public const string FileName = "Germ.json";
    public const string GermStatesFileName = "GermStates.json";
    public const float HighestRate = 100;

    private const string FailureLine = "病菌系统读取失败：";

    private static readonly SaveFile Record = new(DirectoryName, FileName, FailureLine);
    private static readonly SaveFile States = new(DirectoryName, GermStatesFileName, FailureLine);

    [Saved]
    private float germRate;

    /// <summary>Whether each germ is active, by its id.</summary>
    public Dictionary<int, bool> GermStates { get; } = [];

    /// <summary>Every germ, with its id for its index.</summary>
    public List<GermConfig> GermConfigs { get; } = [];

    /// <summary>From 0 to 100. Pushing it beyond that starts an outbreak, and it begins again at 0.</summary>
    public float GermRate
    {
        get => germRate;
        set
        {
            if (value - germRate >= 1)
                LogPanel.OnLog($"☣☣☣ +{value - germRate:0}", null, ColorKind.Green);
            germRate = value > HighestRate ? 0 : Math.Max(0, value);
            if (value > HighestRate)
                GetRandomGerms();
        }
    }

    /// <summary>Makes a germ active without a word to the player.</summary>
    public void AddGerm(GermConfig germConfig)
    {
        if (GermStates[germConfig.id])
            return;
        GermStates[germConfig.id] = true;
        germConfig.germsUnit.OnEffect();
    }

    /// <summary>Cures a germ, which may break out again later.</summary>
    public void RemoveGerm(GermConfig germConfig)
    {
        if (!GermStates[germConfig.id])
            return;
        germConfig.germsUnit.OnClose();
        GermStates[germConfig.id] = false;
        AchievementManager.Instance.CureGermCount++;
    }

    public void Save()
    {
        Record.Write(this);
        States.Write(new Serialization<int, bool>(GermStates));
    }

    public void Load()
    {
        Record.Overwrite(this);
        var states = States.Read<Serialization<int, bool>>().ToDictionary();
        try
        {
            foreach (var (id, isActive) in states)
                if (isActive && GermStates.ContainsKey(id))
                    AddGerm(GermConfigs[id]);
        }
        catch (Exception error)
        {
            // The reading logs its own failures; this one is a germ that could not take hold of the loaded crew again.
            DevLog.Warning(FailureLine + error.Message);
            throw;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GermConfigs.AddRange(ConfigurationManager.Instance.GermConfigItems.Values.OrderBy(germ => germ.id));
        GermConfigs.ForEach(germ => GermStates.Add(germ.id, false));
    }

    // The records outlive the world, and must not keep its persons.
    protected override void OnDestroyed() => GermConfigs.ForEach(germ => germ.germsUnit.Forget());

    private void GetRandomGerms()
    {
        if (GermConfigs.FindAll(germ => !GermStates[germ.id]) is not [_, ..] dormant)
            return;
        var outbreak = Chance.Pick(dormant);
        AddGerm(outbreak);
        MainSceneMenuPanel.Open<GetGermTipPanel>(panel => panel.GermsConfig = outbreak);
    }
}
