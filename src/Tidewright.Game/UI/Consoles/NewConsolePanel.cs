/*
 * Offers the cheats as buttons instead of typed commands. OnCreate turns the resource and entity
 * tables into entries for two search boxes and sets the short cuts above them. Picking an entry
 * gives the thing through Cheats and then closes the window, while the short cuts act directly on
 * the game's managers. The handlers are static and hold no state, so they do not depend on an open
 * window.
 */
namespace Tidewright.Game.UI;

/// <summary>The cheat console with buttons: any resource, any entity, and short cuts through research and time.</summary>
public sealed class NewConsolePanel : Component
{
    /// <summary>
    /// Serves both as the amount of a resource and as the amount of inspiration, and is written
    /// into the inspiration button's caption.
    /// </summary>
    private const int Plenty = 100;
    private const int SkippedDays = 5;

    private static ConfigurationManager Tables => ConfigurationManager.Instance;

    /// <summary>
    /// Cheats splits the amount into stacks that a load will accept. The result is dropped, so an
    /// amount that could not be put aboard brings no message here.
    /// </summary>
    public static void OnGetEntityResource(int resourceID) => Cheats.TryCreateStacks(resourceID, Plenty);

    public static void OnGetEntity(int entityID) => Cheats.TryCreateEntity(entityID);

    public static void OnGetAllResource()
    {
        foreach (var resourceID in Tables.EntityResourceConfigItems.Keys)
            OnGetEntityResource(resourceID);
    }

    public static void OnGetInspiration() => TechTreeManager.Instance.Inspiration += Plenty;

    /// <summary>
    /// Goes through the constructions that the nodes list, not the nodes themselves; an id listed
    /// by two nodes is passed on twice.
    /// </summary>
    public static void OnEnableNode()
    {
        foreach (var construction in Tables.TechNodeConfigItems.Values.SelectMany(node => node.constructionIds))
            TechTreeManager.Instance.UnLockConstruction(construction);
    }

    /// <summary>
    /// PeriodRate converts days into the unit of currentGameTime, so the clock jumps ahead by five
    /// periods in a single step.
    /// </summary>
    public static void OnGoDay() => GameValue.Current.currentGameTime += SkippedDays * GameValue.PeriodRate;

    public static void OnMapMask() => MapManager.Instance.IsFogShown = !MapManager.Instance.IsFogShown;

    public static void OnShowTaskManagerPanel() => MainSceneMenuPanel.Open<TaskManagerPanel>();

    public static void OnRandomSideTask() => SideTaskManager.Instance.OnRandomSideTask();

    protected override void OnCreate()
    {
        var resources = Tables
            .EntityResourceConfigItems.Values.OrderBy(record => record.id)
            .Select(record => Entry(record.sprite, record.fullName, () => OnGetEntityResource(record.id)));
        // CanStandAlone is the same test that TryCreateEntity applies, so no button is made for a
        // record that it would refuse. A prototype without a SpriteRenderer still gets its entry,
        // only with no picture.
        var entities = Tables
            .EntityConfigItems.Values.Where(Cheats.CanStandAlone)
            .OrderBy(record => record.id)
            .Select(record =>
                Entry(
                    record.Template.Prototype.Get<SpriteRenderer>()?.picture,
                    record.title,
                    () => OnGetEntity(record.id)
                )
            );
        var shortCuts = Grid(
            4,
            Button(Tr("All resources"), OnGetAllResource),
            Button(Tr($"{Plenty} inspiration"), OnGetInspiration),
            Button(Tr("Unlock all constructions"), OnEnableNode),
            Button(Tr($"Skip {SkippedDays} days"), OnGoDay),
            Button(Tr("Fog on or off"), OnMapMask),
            Button(Tr("Task monitor"), OnShowTaskManagerPanel),
            Button(Tr("Offer a side quest"), OnRandomSideTask)
        );
        var lists = Row(new SearchBox(Tr("Resources"), resources), new SearchBox(Tr("Entities"), entities));
        this.ShowWindow(Tr("Console"), Column(shortCuts, lists), WindowFlags.EscKey | WindowFlags.KeyLock).Width(1260);
    }

    protected override void OnDestroyed() => ViewPanel.OnCloseWindows();

    /// <summary>
    /// Joining the delegates fixes the order: the gift is made first and the window closes after
    /// it. If giving throws, the window stays open.
    /// </summary>
    private (Picture?, string, Action) Entry(Picture? icon, string caption, Action give) =>
        (icon, caption, give + this.CloseWindow);
}
