/*
 * Builds the main scene's world around the state objects held here, which other code reaches
 * through Instance. Before the first frame the new-world flag picks the path: a fresh world is set
 * up step by step from the menus' choices, while a saved one leaves its schedules to a callback
 * given to ArchiveManager. Key input is hooked up last, on both paths.
 */
namespace Tidewright.Game.Framework;

/// <summary>The driver of the main scene: it owns the map, the world state and the fleet, and starts a world fresh or from a save.</summary>
public sealed partial class GameManager : SceneService<GameManager>
{
    private const int GuideReach = 3;

    private static readonly Cell TutorialStart = new(100, 118);

    public readonly GameMap gameMap = new();
    public readonly GameValue gameValue = new();
    public readonly GameEnvironment environment = new();
    public readonly PlayerArchive playerArchive = new();
    public readonly EntityArchive entityArchive = new();

    /// <summary>The player's ship; there from the first frame of a world on.</summary>
    public MainShip fleet = null!;

    private static PermanentDataManager Choices => PermanentDataManager.Instance;

    /// <summary>Brings the guide bird to the ship, with one of its talks.</summary>
    public static GuideBird CreateGuide(int talkIndex)
    {
        // Each axis draws its own offset, so the guide appears in a square around the ship, not a
        // circle. The fleet must exist by then.
        var offset = new Vector2(Chance.Range(-GuideReach, GuideReach), Chance.Range(-GuideReach, GuideReach));
        var guide = EntityManager
            .Instance.Create<SeaMew>(Instance.fleet.Position + offset, EntityIds.GuideBird)
            .Require<GuideBird>();
        guide.index = talkIndex;
        return guide;
    }

    protected override void OnCreate()
    {
        // Publishes Instance, through which GameValue.Current and the static pause methods find
        // this object.
        base.OnCreate();
        gameMap.TransformMapScale();
    }

    protected override void OnBeforeFirstFrame()
    {
        if (PermanentDataManager.IsNewWorld)
            StartNewWorld();
        else
            ArchiveManager.Instance.OnLoadConplete(StartSchedules);
        InputMgr.GetInstance().StartOrEndCheck(true);
        // PermanentDataManager clears the EventCenter when it changes the scene, which also drops
        // this listener.
        EventCenter.GetInstance().AddEventListener<Key>(EventStatement.KeyDown, OnKeyDown);
    }

    /// <summary>
    /// The order matters: OnlyInit copies the scale and options from the map, so the map is made
    /// first.
    /// </summary>
    private void StartNewWorld()
    {
        gameValue.SeasonIndex = (int)Choices.GetGlobalData<Season>(PermanentDataManager.seasonKind);
        gameMap.InitialMap();
        gameValue.OnlyInit();
        GameOverPanel.ForgetCredit();
        LoadSameData();
        StartSchedules();
    }

    // The raids wait by themselves while a tutorial runs.
    private static void StartSchedules()
    {
        DisasterManager.Instance.StartCreateEnemy();
        WeatherManager.Instance.StartCreateSeason();
        SirenBossBait.AwaitReturn();
        BossEvent.AwaitBoss();
    }

    private void LoadSameData()
    {
        var entities = EntityManager.Instance;
        fleet = entities.Create<MainShip>(Vector2.Zero, EntityIds.MainShip);
        // Outside the tutorial the ship starts at the middle of the map, so a scale of 200 by 200
        // gives cell (100, 100).
        fleet.InitFleet(
            TutorialManager.IsDoing ? TutorialStart : new Cell(gameMap.MapScale.X / 2, gameMap.MapScale.Y / 2)
        );
        GameCamera.Self.MoveHome();
        if (Choices.HasGlobalKey(PermanentDataManager.takeResources))
        {
            // The goods go into the ship's own scene object, so this has to follow its creation.
            foreach (var taken in Choices.GetGlobalData<List<InitTakeResource>>(PermanentDataManager.takeResources))
                entities.TryCreateEntityResouce(
                    Vector2.Zero,
                    out _,
                    taken.id,
                    taken.count,
                    HoldState.Hold,
                    fleet.SceneObject,
                    isDrop: false
                );
            // The choices outlive the scene, so goods left in them would be handed out again to
            // the next new world.
            Choices.RemoveGlobalData(PermanentDataManager.takeResources);
        }
        CreateRoles();
        SirenBossBait.Place();
    }

    /// <summary>
    /// Unlike the goods, the crew list is read without asking for its key first, so it must be set
    /// before a new world starts; a missing key throws.
    /// </summary>
    private static void CreateRoles()
    {
        foreach (var role in Choices.GetGlobalData<List<RoleProperty>>(PermanentDataManager.rolePropertys))
            NewFriendEventPanel.NewRoleJoin(role);
    }

    private void OnKeyDown(Key key)
    {
        if (key == PlayerKeyboard.MoveHomeCameraKey && KeyLockDepth == 0)
            GameCamera.Self.MoveHome();
    }
}
