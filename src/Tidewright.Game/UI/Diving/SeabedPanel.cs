/*
 * Lets the player choose a dive area and send someone down to it. OnCreate sorts the areas into
 * bands of depth, one WaterLayerPanel for each, and builds the side column from seeArea. A tile in
 * a band calls OnAreaInfo to change seeArea; the figures, the reason against diving and the button
 * read it through lambdas, so they follow without a rebuild. The layers must be set before the
 * window is created.
 */
namespace Tidewright.Game.UI;

/// <summary>The sea in cross-section: the places that a submarine can visit, what the ship has for it, and the button that sends one down.</summary>
public sealed class SeabedPanel : Component
{
    /// <summary>From the surface down.</summary>
    public List<WaterLayer> layers = [];

    /// <summary>
    /// The area on show, shared by the tiles and the side column. OnCreate sets it before building
    /// anything, because the conditions below read it without a null check.
    /// </summary>
    private DiveAreaConfig seeArea = null!;

    private static DiveManager Dives => DiveManager.Instance;
    /// <summary>
    /// Needs both a free place and a person aboard. Without a submarine the maximum is 0, so this
    /// is false however many people there are.
    /// </summary>
    private static bool HasPlace => Dives.roleCount < Dives.roleCountMax && PersonManager.Instance.people.Count > 0;
    private bool HasReach => Dives.depthMax >= seeArea.depth;
    private bool HasGas => Dives.GasCount >= DiveManager.GasFor(seeArea);
    private bool CanDive => HasPlace && HasReach && HasGas;

    /// <summary>
    /// Any kind other than the two named gets the glacier picture, so a new kind needs its own case
    /// here to look different.
    /// </summary>
    public static Picture PictureOf(DiveAreaConfig area) =>
        Picture.Named(
            area.kind switch
            {
                DiveAreaConfig.Kind.BlueHole => "ui/seabed/blue-hole",
                DiveAreaConfig.Kind.Volcano => "ui/seabed/volcano",
                _ => "ui/seabed/glacier",
            }
        );

    public bool IsShown(DiveAreaConfig area) => area == seeArea;

    public void OnAreaInfo(DiveAreaConfig diveAreaConfig) => seeArea = diveAreaConfig;

    /// <summary>
    /// Relies on CanDive, which the button checks and this method does not. The diver is picked at
    /// random from the people aboard.
    /// </summary>
    public void OnDivePanel()
    {
        this.CloseWindow();
        Dives.OnDiveStart(Chance.Pick(PersonManager.Instance.people), seeArea);
    }

    protected override void OnCreate()
    {
        var areas = ConfigurationManager.Instance.DiveAreas;
        // The first area is chosen at the start, so the table must hold at least one.
        OnAreaInfo(areas[0]);
        // Each area goes to the first layer that reaches its depth, which is why layers must run
        // from shallow to deep. With layers ending at 100, 300 and 600, an area at 250 or 300
        // falls in the second, and one at 700 goes to the last. An empty list of layers would
        // throw here.
        var byLayer = areas.ToLookup(area => layers.Find(layer => area.depth <= layer.depth) ?? layers[^1]);
        var water = Column(layers.Select(layer => new WaterLayerPanel(this, layer, byLayer[layer]))).Gap(4);
        var diveButton = Button(Picture.Named("ui/icons/dive"), Tr("Dive"), OnDivePanel)
            .Toned(Tone.Accept)
            .EnabledWhen(() => CanDive);
        var whyNot = Label(WhyNot).Tinted(Theme.Red).VisibleWhen(() => !CanDive);
        var side = Column(AreaInfo().Grow(), ShipInfo(), whyNot, diveButton).Width(400);
        this.ShowWindow(Tr("Seabed"), Row(water.Grow(), side).Stretched(), WindowFlags.Modal).Width(1180);
        GameAudioManager.Instance.PlaySound(Sounds.Bubbles);
    }

    protected override void OnDestroyed()
    {
        // The sound belongs to closing the window, including when a dive starts, and is left out
        // when the whole stage is being unloaded.
        if (!Stage.IsUnloading)
            GameAudioManager.Instance.PlaySound(Sounds.Bubbles);
    }

    // A row whose resource has no record is left out rather than breaking the window.
    private IEnumerable<ResourceDropItem> KnownFinds() =>
        seeArea.items.Where(row =>
            ConfigurationManager.Instance.EntityResourceConfigItems.ContainsKey(row.resourceItem.resourceId)
        );

    /// <summary>What keeps a dive to the shown area from starting, the first thing to mend first.</summary>
    private string WhyNot() =>
        PersonManager.Instance.people.Count == 0 ? Tr("Nobody is aboard to dive.")
        : Dives.roleCountMax == 0 ? Tr("Build a submarine to dive.")
        : !HasPlace ? Tr("Every diver's place is taken: wait until one comes back.")
        : !HasReach ? Tr("Too deep for the gear aboard: a dive winch takes the submarine deeper.")
        : !HasGas
            ? Tr($"Not enough gas: {Dives.GasCount:f0} of {DiveManager.GasFor(seeArea):f0}.")
                + "\n"
                + GetSourceText(ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Gas])
        : "";

    private static Row Figure(string caption, Func<string> value) =>
        Row(Label(caption).Dim().Grow(), Label(value).Do(label => label.Wraps = false));

    /// <summary>
    /// Callers pass the same conditions that make up CanDive, so a red figure marks something that
    /// keeps the button disabled.
    /// </summary>
    private static string Judged(string figure, bool isEnough) =>
        ColorUtil.SetTextColor(figure, isEnough ? ColorKind.Green : ColorKind.Red);

    /// <summary>
    /// KnownFinds is handed over as a method, not as a finished list, because the finds depend on
    /// the area chosen at the time.
    /// </summary>
    private Column AreaInfo() =>
        Card(
                Row(
                    Icon(() => PictureOf(seeArea), 56),
                    Heading(() => BaseValueUtil.GetEnumDescription(seeArea.kind)).Grow()
                ),
                Figure(Tr("Depth"), () => $"{seeArea.depth:f0}"),
                Figure(Tr("Gas needed"), () => $"{DiveManager.GasFor(seeArea):f0}"),
                Divider(),
                Column().Gap(2).Each(KnownFinds, row => ResourceRow(row.resourceItem.resourceId, () => ""))
            )
            .Gap(4);

    /// <summary>
    /// Fuel is shown without a colour because it plays no part in CanDive.
    /// </summary>
    private Column ShipInfo() =>
        Card(
                Figure(Tr("Divers out"), () => Judged($"{Dives.roleCount} / {Dives.roleCountMax}", HasPlace)),
                Figure(Tr("Deepest dive"), () => Judged($"{Dives.depthMax:f0}", HasReach)),
                Figure(Tr("Submarine fuel"), () => $"{Dives.fuel:f0}"),
                Figure(Tr("Gas in store"), () => Judged($"{Dives.GasCount:f0}", HasGas))
            )
            .Gap(4);
}
