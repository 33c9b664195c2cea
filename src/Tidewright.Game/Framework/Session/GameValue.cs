namespace Tidewright.Game.Framework;

public enum ConverageMod
{
    None,
    Collision,
    Pipeline,
    FindPath,
    MoveScope,
}

/// <summary>The saved state of a world that belongs to no single entity: clock, timers, options and the id counter.</summary>
public sealed partial class GameValue : IArchive
{
    /// <summary>Seconds in a day.</summary>
    public const float PeriodRate = 480;

    /// <summary>Slots in a day.</summary>
    public const int PartNumber = 10;

    /// <summary>Seconds in a slot.</summary>
    public const float PartRate = PeriodRate / PartNumber;
    public const string fileName = "gameValue.json";

    /// <summary>Days in a month.</summary>
    [PerWorld]
    public static int monthNumber = 18;

    [PerWorld]
    public static float worldTempOffset;

    [PerWorld]
    public static float worldRainRate = 1;

    [PerWorld]
    public static float worldMonsterRate = 1;

    [Saved]
    public float currentGameTime;

    /// <summary>Days since the world began.</summary>
    [Saved]
    public float currentPeriod;

    [Saved]
    public int currentTimeIndex;

    /// <summary>Seconds of daylight at the start of each day.</summary>
    [Saved]
    public float currentDayTime;

    [Saved]
    public bool currentIsDay = true;

    [Saved]
    public bool isFullMoon;

    [Saved]
    public float globalLightRate;

    [Saved]
    public float worldTemp;

    [Saved]
    public Cell oceanDirection;

    [Saved]
    public ConverageMod converageMod;

    [Saved]
    public int taskLevel;

    [Saved]
    public int enemyNumber;

    [Saved]
    public float nextEnemySumTimer;

    [Saved]
    public float enemyIntervalTime;

    [Saved]
    public Vector2 enemyIntervalTimeRange;

    [Saved]
    private int seasonIndex;

    [Saved]
    public float nextSeasonTimer;

    [Saved]
    public float seasonIntervalTime = monthNumber;

    [Saved]
    public Season nextEffectSeason;

    [Saved]
    public float nextEnergyTimer;

    [Saved]
    public float energyIntervalTime;

    [Saved]
    public float nextSparkTimer;

    [Saved]
    public float sparkIntervalTime;

    [Saved]
    public MapScaleKind mapScaleKind;

    [Saved]
    public WorldOptionValue worldOptionValue = new();

    [Saved]
    public bool isNewWorld;

    [Saved]
    public bool isTutorialDoing;

    [Saved]
    public int tutorialIndex;

    [Saved]
    public float luckyValue;

    [Saved]
    public string mapSeed = "";

    [Saved]
    public string shipName = "";

    [Saved]
    public DifficultyMode difficultyMode = DifficultyMode.Normal;

    [Saved]
    public GameDifficulty gameDifficulty = new();

    /// <summary>The next entity id.</summary>
    [Saved]
    public long entityIDSize;

    // Fields added since go below, so that the file keeps its long-standing order above; the reader goes by name.

    /// <summary>The deposits with the pawnbroker that have payments to come.</summary>
    [Saved]
    public List<LombardDeposit> lombardDeposits = [];

    /// <summary>
    /// What the save found spent on work that a load drops: build orders, dishes and repairs whose goods have arrived,
    /// batches under way and dives. The load gives it back aboard, as calling the work off would.
    /// </summary>
    [Saved]
    public List<ResourceItem> spentOnDroppedWork = [];

    /// <summary>The wait from the siren's death to the return of her lure.</summary>
    [Saved]
    public WorldCountdown sirenBait = new();

    /// <summary>The wait from a season boss's warning to its coming.</summary>
    [Saved]
    public WorldCountdown seasonBoss = new();

    [Saved]
    public Season seasonBossSeason;

    /// <summary>The ripe roots of the sleeping elder tree that have been pulled towards its waking.</summary>
    [Saved]
    public int elderRootPulls;

    private OptionMod optionMod;

    public event Action<OptionMod>? OnOptionMod;

    /// <summary>The state of the open world.</summary>
    public static GameValue Current => GameManager.Instance.gameValue;

    public GameEnvironment Environment => GameManager.Instance.environment;

    /// <summary>The player's operation mode.</summary>
    public OptionMod OptionMod
    {
        get => optionMod;
        set
        {
            optionMod = value;
            CursorManager.Instance.SetCursour(value);
            OnOptionMod?.Invoke(value);
        }
    }

    /// <summary>Counts the seasons without bound.</summary>
    public int SeasonIndex
    {
        get => seasonIndex;
        set
        {
            seasonIndex = value;
            Environment.Season = (Season)(value % 4);
        }
    }

    private static readonly SaveFile StateFile = new("", fileName);

    /// <summary>Fills in a new world's state, once its map stands.</summary>
    public void OnlyInit()
    {
        var map = GameManager.Instance.gameMap;
        var choices = PermanentDataManager.Instance;
        mapScaleKind = map.mapScaleKind;
        worldOptionValue = map.worldOptionValue;
        shipName = choices.GetGlobalData<string>(PermanentDataManager.shipName);
        difficultyMode = choices.GetGlobalData<DifficultyMode>(PermanentDataManager.difficultyMode);
        seasonIntervalTime = monthNumber;
        gameDifficulty.OnUpdateDiff();
        isTutorialDoing = TutorialManager.IsDoing;
    }

    public void Save()
    {
        spentOnDroppedWork =
        [
            .. TaskController.HeldByTasks(),
            .. ConProcessor.HeldByBatches(),
            .. DiveManager.Instance.GasOfDives(),
        ];
        StateFile.Write(this);
    }

    /// <summary>
    /// A save without this file is refused: it would start again at the smallest map, on day 0, with ids that its
    /// entities already have, and its next saves would keep all of that.
    /// </summary>
    public void Load()
    {
        StateFile.Overwrite(this);
        ArchiveManager.Instance.OnLoadConplete(GiveBackSpentOnDroppedWork);
    }

    private void GiveBackSpentOnDroppedWork()
    {
        foreach (var goods in spentOnDroppedWork)
            EntityUtil.DropAboard(GameManager.Instance.fleet.Position, out _, goods.resourceId, goods.count);
        spentOnDroppedWork.Clear();
    }
}
