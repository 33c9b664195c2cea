/*
 * Builds the three pages of the new voyage and the footer that moves between them. Most controls
 * write to fields of the other half of the class, which CreateWorldClick later copies to the
 * global data; the switches made by Rule write there directly. Hints and enabled states are given
 * as functions over the same checks, AllowRoleCheck and AllowCreateCheck, so the footer's text and
 * buttons agree with each other.
 */
namespace Tidewright.Game.UI;

// The three steps: the crew, the sea and the ship.
public sealed partial class NewCreatePanel
{
    /// <summary>
    /// The zero-based index of the ship page. It has to follow the number of pages added in
    /// OnCreate, because the Next button stops here and MakeFolder jumps here to show a replaced
    /// name.
    /// </summary>
    private const int LastPage = 2;
    private const float PageHeight = 700;

    private GameTab stepPages = null!;

    protected override void OnCreate()
    {
        // The ship's name becomes the name of a folder, hence the limit from SaveFolders; the seed
        // box takes the same limit.
        archiveNameInput.MaxLength = seedInput.MaxLength = SaveFolders.LongestName;
        stepPages = Tabs()
            .Page(Tr("1. The crew"), Column(rolesPanel).Height(PageHeight))
            .Page(Tr("2. The sea"), SeaPage().Height(PageHeight))
            .Page(Tr("3. The ship"), ShipPage().Height(PageHeight));
        // Previous is off on page 0 and Next on page 2, which keeps the index arithmetic of
        // LastStep and NextStep within the pages. Set sail does not look at the page, only at the
        // crew, the name and the seed.
        var footer = Row(
            Label(Hint).Tinted(Theme.Gold).Grow(),
            Button(Tr("Previous"), () => LastStep(stepPages.PageIndex))
                .EnabledWhen(() => stepPages.PageIndex > 0)
                .Size(150, 56),
            Button(Tr("Next"), () => NextStep(stepPages.PageIndex))
                .EnabledWhen(() => stepPages.PageIndex < LastPage && rolesPanel.AllowRoleCheck())
                .Size(150, 56),
            Button(MenuKit.MenuIcon("sail"), Tr("Set sail"), CreateWorldClick)
                .Toned(Tone.Accept)
                .EnabledWhen(() => rolesPanel.AllowRoleCheck() && AllowCreateCheck())
                .Size(220, 56)
        );
        this.Show(
            MenuKit
                .Page(
                    Tr("New voyage"),
                    GetInParents<MainMenuPanel>()!.ReturnMainMenuClick,
                    stepPages,
                    Divider(),
                    footer
                )
                .Width(1480)
        );
    }

    /// <summary>
    /// The last arm takes every value not named above, so a size added to the enumeration would be
    /// captioned "Vast" until it gets an arm of its own.
    /// </summary>
    private static string NameOf(MapScaleKind scale) =>
        scale switch
        {
            MapScaleKind.PocketSize => Tr("Tiny||sea"),
            MapScaleKind.Smaller => Tr("Small||sea"),
            MapScaleKind.Standard => Tr("Medium||sea"),
            MapScaleKind.Larger => Tr("Large||sea"),
            _ => Tr("Vast||sea"),
        };

    private static Row Rolled(string caption, InputField field, Action roll) =>
        MenuKit.Setting(caption, Row(field.Grow(), IconButton("dice", () => Tr("Roll again"), roll)));

    /// <summary>A switch that keeps its key of the global data up to date, from now on.</summary>
    private static Toggle Rule(string caption, string key, bool isOn)
    {
        // Stored at once, not only on a change, so the key holds the default even if the player
        // never touches the switch. This also replaces whatever the key held before the page was
        // built.
        Globals.SetGlobalData(key, isOn);
        return Toggle(caption, isOn, value => Globals.SetGlobalData(key, value));
    }

    private void NextStep(int index) => stepPages.SwitchShowPage(index + 1);

    private void LastStep(int index) => stepPages.SwitchShowPage(index - 1);

    /// <summary>
    /// Only the first unmet condition is told: with one role chosen and no ship name, the player
    /// reads about the crew first and about the name once the crew is complete. The text is empty
    /// when nothing is missing and no tutorial is running.
    /// </summary>
    private string Hint() =>
        !rolesPanel.AllowRoleCheck() ? Tr("Choose exactly two for your crew.")
        : !AllowCreateCheck() ? Tr("The ship needs a name, and the map a seed.")
        : TutorialManager.IsDoing
            ? Tr("The tutorial has a sea of its own. Keep this crew or pick another, then click Set sail.")
        : "";

    /// <summary>
    /// During the tutorial the size and the seed are locked, while the season and the waves stay
    /// open to choice.
    /// </summary>
    private Column SeaPage() =>
        Column(
                worldOptionPanel,
                Divider(),
                MenuKit.Setting(
                    Tr("Size of the sea"),
                    MenuKit
                        .Choice(NameOf, () => scaleKind, scale => scaleKind = scale)
                        .EnabledWhen(() => !TutorialManager.IsDoing)
                ),
                MenuKit.Setting(
                    Tr("First season"),
                    MenuKit.Choice(BaseValueUtil.GetEnumDescription, () => seasonKind, SetSeasonKind)
                ),
                Row(
                        Rolled(Tr("Map seed"), seedInput, ReplaceMapSeed)
                            .EnabledWhen(() => !TutorialManager.IsDoing)
                            .Grow(),
                        Toggle(Tr("Rolling waves"), hasSeaWave, SetHasSeaWave)
                    )
                    .Gap(40)
            )
            .Gap(14);

    /// <summary>
    /// A click only sets the field. All three cards compare their own mode with it, so choosing one
    /// releases the others.
    /// </summary>
    private Button Difficulty(DifficultyMode mode, string icon, string title, string explain) =>
        Button(
                Column(Icon(MenuKit.MenuIcon(icon), 112), Heading(title), Label(explain).Centered()).Centered(),
                () => difficultyMode = mode
            )
            .ChosenWhen(() => difficultyMode == mode)
            .Pad(20)
            .Grow();

    private Row ShipPage()
    {
        // Made ahead of the column because AgreementTransplant places it under its cover; it must
        // not be added to the column a second time. It starts off, and withdrawing the agreement
        // turns it off again.
        var permanentDeath = Rule(
            Tr("Permanent death, for more medals"),
            PermanentDataManager.isEnablePermanentDeath,
            false
        );
        var rules = Column(
            Rolled(Tr("Name of the ship"), archiveNameInput, ReplaceFleetName),
            Row(
                    Difficulty(
                        DifficultyMode.Simple,
                        "sun",
                        Tr("Gentle||difficulty"),
                        Tr("Raids are rare and small. Fewer medals.")
                    ),
                    Difficulty(
                        DifficultyMode.Normal,
                        "wind",
                        Tr("Normal||difficulty"),
                        Tr("A fair share of calm and trouble.")
                    ),
                    Difficulty(
                        DifficultyMode.Hard,
                        "war",
                        Tr("Harsh||difficulty"),
                        Tr("Raids are frequent and large. More medals.")
                    )
                )
                .Stretched()
                .Grow(),
            Divider(),
            Rule(Tr("Show hints for the first steps"), PermanentDataManager.isEnableQuickTutorial, true),
            new AgreementTransplant(
                permanentDeath,
                Tr("I know that losing the crew then deletes every save of the voyage")
            ),
            Rule(Tr("Debug console (the voyage earns no medals)"), PermanentDataManager.isEnableConsole, false)
        );
        // The list is given as a function because ReplaceResource assigns a new list instead of
        // changing the old one. It is still empty while this page is built and gets its first draw
        // in OnBeforeFirstFrame.
        var supplies = Card(
            Row(
                Heading(Tr("In the hold")).Grow(),
                IconButton("dice", () => Tr("Roll again"), ReplaceResource).Named("Other supplies")
            ),
            Column().Each(() => takeResources, take => new TakeResourceItem(take.id, take.count))
        );
        return Row(rules.Gap(20).Grow(), supplies.Pad(18).Width(420)).Gap(32).Stretched();
    }
}
