namespace Tidewright.Game.Framework;

/// <summary>
/// The managers of an open world. They are all created before any has its first frame, and the order here is the order
/// of their hooks: the game driver starts a new world, the save driver loads an old one, and the rest find it there.
/// A manager with values to set has a template in the content under its class name.
/// </summary>
public static class MainScene
{
    public static void Build()
    {
        var world = SceneObject.Draft("World");

        Add<GameManager>();
        Add<ArchiveManager>();
        Add<GameTimeManager>();
        Add<MapManager>();
        Add<EntityManager>();
        Add<MonitorManager>();
        Add<OptionController>();
        Add<GameAudioManager>();

        // The sea, the sky and the view
        Add<CameraRender>();
        Add<LightManager>();
        Add<EnvironmentManager>();
        Add<WeatherManager>();
        Add<RadiationManager>();
        Add<MarkController>();
        Add<MiniMapManager>();

        // The ship and what stands on it
        Add<ElectricManager>();
        Add<PipelineManager>();
        Add<ConstructionManager>();
        Add<ResourceAllocationManager>();
        Add<DecorateManager>();
        Add<RoomManager>();
        Add<DiveManager>();

        // The crew
        Add<PersonManager>();
        Add<CommunicatorManager>();
        Add<RoleUtilManager>();
        Add<GermManager>();

        // Orders
        Add<TaskController>();
        Add<CursorManager>();
        Add<PlayerController>();

        // Creatures and plants
        Add<PlantManager>();

        // Events and progress
        Add<TechTreeManager>();
        Add<OccultManager>();
        Add<GameEventController>();
        Add<DisasterManager>();
        Add<AchievementManager>();
        Add<PlotManager>();
        Add<SideTaskManager>();
        Add<TutorialModule>();

        // The interface
        Add<MainSceneMenuPanel>();
        Add<ShowEntityPanel>();
        Add<TouchController>();

        world.SetParent(null);

        void Add<T>()
            where T : Component, new() => Template.Of<T>().Instantiate(world);
    }
}
