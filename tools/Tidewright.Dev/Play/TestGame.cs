namespace Tidewright.Dev.Play;

/// <summary>The whole game without a window, for tests, shots and benchmarks. Any fault that is logged fails the step.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private const int WideZoom = 2;

    private TestGame(int seed, string? dataFolder, Action? beforeLaunch = null, bool orBusy = false)
        : base(typeof(GameApp).Assembly, seed, dataFolder)
    {
        (ScreenSize, SystemLanguage) = Display;

        // The engine has chosen its language by now, and the tables are translated as the game starts.
        if (SystemLanguage == "zh")
            Localization.Language = Localization.Chinese;
        beforeLaunch?.Invoke();
        GameApp.Launch();
        RunUntil(() => Stage.SceneName == Constants.sceneMainMenu || orBusy && Stage.SceneName == Constants.sceneBusy);
        Step(3);
    }

    /// <summary>The screen and the system's language with which games start.</summary>
    public static (Cell Size, string Language) Display { get; set; } = (new Cell(1920, 1080), "en");

    public MainShip Ship => GameManager.Instance.fleet;
    public GameValue World => GameValue.Current;
    public IReadOnlyList<Person> Crew => PersonManager.Instance.people;

    /// <summary>A game just launched, at its main menu.</summary>
    public static TestGame AtMenu(int seed = 1, string? dataFolder = null) => new(seed, dataFolder);

    /// <summary>A game just launched, at its main menu or, when another running game holds its folder, at the notice.</summary>
    public static TestGame Launched(string dataFolder) => new(1, dataFolder, orBusy: true);

    /// <summary>A world as the new-world pages would make it, with everything running.</summary>
    public static TestGame NewWorld(WorldChoices? choices = null, string? dataFolder = null)
    {
        choices ??= new WorldChoices();
        return AtMenu(choices.Seed, dataFolder).Enter(choices);
    }

    /// <summary>The starting ship with an empty store on a small, empty sea where nothing happens by itself.</summary>
    /// <param name="layout">The kind of each cell by its offset from the map's middle, where the ship starts.</param>
    public static TestGame SmallSea(
        int crew = 1,
        Func<Cell, MapUnitType>? layout = null,
        int seed = 1,
        DifficultyMode difficulty = DifficultyMode.Normal
    )
    {
        var game = NewWorld(
            new WorldChoices
            {
                Seed = seed,
                Scale = MapScaleKind.PocketSize,
                Difficulty = difficulty,
                Roles = [.. Enumerable.Range(0, crew).Select(i => i % 4)],
                HasTalents = false,
                Layout = cell => layout?.Invoke(cell - Middle) ?? MapUnitType.NearSea,
            }
        );
        GameEventController.Instance.GameEvents.Clear();
        game.All<Entity>()
            .FindAll(entity => entity.Get<GuideBird>() is not null)
            .ForEach(bird => EntityManager.Instance.DestroyEntity(bird));
        SideTaskManager.Instance.waitTimer = float.MaxValue;
        game.World.nextEnemySumTimer = 999;
        return game;
    }

    private static Cell Middle => new(GameMap.Current.MapScale.X / 2, GameMap.Current.MapScale.Y / 2);

    /// <summary>Starts a new world from the main menu, past the story.</summary>
    public TestGame Enter(WorldChoices choices)
    {
        var name = $"Gull {Guid.NewGuid():N}"[..12];
        if (!NewCreatePanel.CreateArchive(name, out var path, true))
            throw new InvalidOperationException("The world's folder could not be made.");
        var data = PermanentDataManager.Instance;
        data.SetGlobalData(PermanentDataManager.archivePath, path);
        data.SetGlobalData(PermanentDataManager.isNewWorld, true);
        data.SetGlobalData(PermanentDataManager.shipName, "Wandering Gull");
        data.SetGlobalData(PermanentDataManager.mapSeed, $"{choices.Seed}");
        data.SetGlobalData(PermanentDataManager.seasonKind, choices.Season);
        data.SetGlobalData(PermanentDataManager.mapScaleKind, choices.Scale);
        data.SetGlobalData(PermanentDataManager.difficultyMode, choices.Difficulty);
        data.SetGlobalData(PermanentDataManager.worldOptionValue, choices.Options);
        data.SetGlobalData(PermanentDataManager.HasSeaWave, choices.HasSeaWave);
        data.SetGlobalData(PermanentDataManager.isEnableConsole, choices.HasConsole);
        data.SetGlobalData(PermanentDataManager.isEnablePermanentDeath, choices.IsDeathPermanent);
        data.SetGlobalData(PermanentDataManager.isEnableQuickTutorial, false);
        data.SetGlobalData(PermanentDataManager.takeResources, choices.Supplies.ToList());
        data.SetGlobalData(
            PermanentDataManager.rolePropertys,
            choices.Roles.Select(role => Roll(role, choices.HasTalents)).ToList()
        );
        GameMap.Layout = choices.Layout;
        Settings.SetInt(ShipMoveControl.SettingKey, ShipMoveControl.GetMoveKind());
        return LoadMainScene();
    }

    /// <summary>Saves, and comes back into that save as the save list would.</summary>
    public TestGame SaveAndLoad()
    {
        ArchiveManager.Instance.UnifiedSave();
        PermanentDataManager.Instance.SetGlobalData(PermanentDataManager.isNewWorld, false);
        MonoMgr.GetInstance().StopAllRoutines();
        return LoadMainScene();
    }

    public void WaitForScene(string scene)
    {
        RunUntil(() => Stage.SceneName == scene);
        Step(3);
    }

    private static RoleProperty Roll(int role, bool hasTalents)
    {
        var rolled = new RoleProperty(role);
        if (!hasTalents)
            (rolled.goodTalent, rolled.badTalent, rolled.addTalents) = (null, null, []);
        return rolled;
    }

    private TestGame LoadMainScene()
    {
        Time.Scale = 1;
        EventCenter.GetInstance().Clear();
        Stage.Load(Constants.sceneMain);
        Step(3);

        // A wide view at rest, so that what lies well off the ship can be clicked.
        var camera = GameCamera.Self;
        (camera.CurrentIndex, camera.Size, camera.IsSizeChange) = (WideZoom, GameCamera.LerpPosition[WideZoom], false);
        Step();
        return this;
    }
}
