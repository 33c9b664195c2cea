/*
 * Puts the player's settings and a page for the current world into one window with two tabs. The
 * world page writes its switches straight to OptionController, and its two buttons call the static
 * tidying methods. Those work on the entities of the running world, one on loose goods and one on
 * the ship's, and report their counts to the log.
 */
namespace Tidewright.Game.UI;

/// <summary>The options window of a running world: the player's settings, and a page for this world's switches and tidying.</summary>
public sealed class OptionSceneMenuPanel : Component
{
    private static OptionController Options => OptionController.Instance;

    public static void OnClearResource()
    {
        // FindAll gathers the loose goods into a list of their own, so entities can be destroyed
        // while the loop runs and the count still holds for the log.
        var loose = EntityManager.Instance.Entities.FindAll(entity =>
            entity is EntityResource { HoldState: HoldState.Not }
        );
        for (var i = loose.Count - 1; i >= 0; i--)
            EntityManager.Instance.DestroyEntity(loose[i]);
        LogPanel.OnLog(Tr($"<清理海上资源> 总计：{loose.Count}"), null, ColorKind.Yellow);
    }

    /// <summary>
    /// With held stacks of 10 and 5 of one saveId and 3 of another, three held stacks become two,
    /// of 15 and 3. Stacks that are not in Hold count towards the total but are left as they are.
    /// </summary>
    public static void OnClearShipResource()
    {
        var ship = GameManager.Instance.fleet.SceneObject;
        var stacks = ship.GetAllInChildren<EntityResource>(activeOnly: true).FindAll(stack => stack.Count > 0);
        var held = stacks.FindAll(stack => stack.HoldState == HoldState.Hold);
        var kinds = held.GroupBy(stack => stack.saveId).ToList();
        foreach (var kind in kinds)
        {
            // A group has at least one stack, so Aggregate needs no seed, and a lone stack comes
            // through without any addition. State and parent are then set on whatever object the
            // sum returned.
            var merged = kind.Aggregate((sum, stack) => (sum + stack)!);
            merged.HoldState = HoldState.Hold;
            merged.SceneObject.SetParent(ship);
        }
        LogPanel.OnLog(
            Tr($"<整理船上资源> 总计：{stacks.Count} | Hold：{held.Count} -> 优化后Hold：{kinds.Count}"),
            null,
            ColorKind.Yellow
        );
    }

    protected override void OnCreate()
    {
        var pages = new GameTab { KeepsLargestPage = true }
            .Page(Tr("General"), Column(new MainOptionPanel()))
            .Page(Tr("This voyage"), WorldPage());
        // It opens over the menu, and nothing of that should show through it.
        this.ShowWindow(Tr("Options"), pages, WindowFlags.Modal)
            .Width(860)
            .Backed(Theme.PanelPlate with { Fill = Theme.Ground });
        Require<WindowsPanel>().SyncTab(pages, nameof(OptionSceneMenuPanel));
    }

    /// <summary>
    /// The medals and the switches' states are read once, when the page is built, and do not follow
    /// later changes.
    /// </summary>
    private static Column WorldPage() =>
        Column(
                Toggle(Tr("Show the counts of stacks on deck"), Options.IsShowResourceeCount, ShowResourceCount),
                Toggle(Tr("Harvest crops that are still growing"), Options.IsHarvestGrowCrop, HarvestGrowCrop),
                Divider(),
                MenuKit.Setting(
                    Tr("Map seed"),
                    Row(Label(GameValue.Current.mapSeed).Accent().OneLine().Grow(), Button(Tr("Copy"), OnMapSeedCopy))
                ),
                MenuKit.Setting(Tr("Medals earned"), Label($"{GameBaseData.GetExp():f0}").Accent()),
                Divider(),
                Row(
                    Button(Tr("Merge the stacks on deck"), OnClearShipResource).Grow(),
                    Button(Tr("Sink all drifting goods"), OnClearResource).Toned(Tone.Warn).Grow()
                )
            )
            .Gap(14);

    private static void ShowResourceCount(bool isOn) => Options.IsShowResourceeCount = isOn;

    private static void HarvestGrowCrop(bool isOn) => Options.IsHarvestGrowCrop = isOn;

    private static void OnMapSeedCopy() => GameLoop.Host.Clipboard = GameValue.Current.mapSeed;
}
