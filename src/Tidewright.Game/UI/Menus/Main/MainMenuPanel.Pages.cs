/*
 * Builds the main menu's pages once, on one canvas over the title backdrop, and files each in
 * panels under its MenuPage. All start inactive; OpenPanelSwitch later activates the one whose key
 * it is given, so a page that is not added here can't be opened. The title page leads to the
 * others through its buttons, and its Continue entry follows LastSave, which
 * UpdateContinueGameButton keeps up to date.
 */
namespace Tidewright.Game.UI;

// What the main menu looks like.
public sealed partial class MainMenuPanel
{
    /// <summary>
    /// Shared by Continue and the other entries, so that the row keeps one height.
    /// </summary>
    private const float EntryHeight = 68;

    /// <summary>What the page on the game's progress lists.</summary>
    public List<LocalText> releaseNotes = [];

    protected override void OnCreate()
    {
        var canvas = OnScreen(Backdrop.Title()).With(new CanvasScalerUtil());
        // Kept in a field as well as placed on its page, because the first frame applies the
        // stored options through it.
        optionPanel = new MainOptionPanel();
        Add(MenuPage.Main, TitlePage());
        Add(MenuPage.Begin, new ArchiveManagerPanel());
        Add(MenuPage.Credits, Subpanel<NewDeveloperPanel>());
        Add(MenuPage.Create, new NewCreatePanel());
        Add(MenuPage.Options, MenuKit.Page(Tr("Options"), ReturnMainMenuClick, optionPanel).Width(860));
        Add(MenuPage.Mods, new ModPanel());
        Add(MenuPage.Progress, ProgressPage());
        // Stays out of panels, so switching pages neither shows nor hides it; Resume activates it
        // when a save is to be loaded.
        loadTip = canvas.Append(new LoadSceneTipPanel());
        loadTip.SceneObject.IsActiveSelf = false;
        this.Show(canvas);

        // Stores the scene object and switches it off in one statement: the inner assignment
        // yields the object, whose IsActiveSelf is then set.
        void Add(MenuPage page, Component panel) =>
            (panels[page] = canvas.Append(panel).SceneObject).IsActiveSelf = false;
    }

    private static Button Entry(string icon, string caption, Action click) =>
        Button(MenuKit.MenuIcon(icon), caption, click).Height(EntryHeight).MinWidth(160).Pad(20, 5);

    private Stack TitlePage()
    {
        // One entry at a time carries the accept tone. Without a last save Continue is hidden and
        // "New voyage" takes the tone; with one, Continue has it and "New voyage" is plain.
        var buttonsPanel = Panel(
                Row(
                    ContinueEntry(),
                    Entry("sail", Tr("New voyage"), CreateArchiveClick)
                        .Bound(button => button.Tone = LastSave is null ? Tone.Accept : Tone.Plain),
                    Entry(
                        "info",
                        Tr("Tutorial"),
                        () => MainSceneMenuPanel.Open<TryTutorialStartPanel>(panel => panel.menuPanel = this)
                    ),
                    Entry("save", Tr("Saved voyages"), BeginGameClick),
                    Entry("gear", Tr("Options"), OptionClick),
                    Entry("plus", Tr("Mods"), ModClick).DesktopOnly(),
                    Entry("star", Tr("Credits"), ThanksClick),
                    Entry("close", Tr("Quit"), ExitClick).DesktopOnly()
                )
            )
            .Pad(14)
            .At(Anchor.Bottom, 20);
        // The upper left corner depends on the edition: under isMQuorv a MainMenuAdapt, which is
        // handed the button panel, stands in place of the language buttons.
        return Stack(
            Column(
                    Label(Tr("Tidewright")).TextSize(136).Bold().Outlined().Centered(),
                    Label(Tr("Build a home on the open sea")).TextSize(34).Bold().Outlined().Centered()
                )
                .Gap(0)
                .At(Anchor.TopRight, new Edges(Top: 70, Right: 130)),
            VersionMode.isMQuorv
                ? new MainMenuAdapt { buttonsPanel = buttonsPanel }
                : Row(new LanguagePanel()).At(Anchor.TopLeft, 24),
            Row(
                    WebLinkHelper.Link(Tr("Developer's stream"), Constants.liveURL),
                    WebLinkHelper.Link(Tr("Community"), Constants.communityURL),
                    Button(Tr($"Version {Constants.appVersion}"), DevelopmentProgressClick)
                )
                .At(Anchor.TopRight, 24)
                .DesktopOnly(),
            buttonsPanel
        );
    }

    private Button ContinueEntry()
    {
        // Empty without a save, as there is no title or period to read then. Otherwise the period
        // is rounded to two decimals and followed by the name of the first configured unit, so
        // 3.456 shows as 3.46.
        var continueGameText = Label(() =>
            LastSave is null
                ? ""
                : Tr(
                    "{0}：{1:f2}{2}",
                    LastSave.title,
                    LastSave.currentPeriod,
                    ConfigurationManager.Instance.EnumConfig.units[0].name
                )
        );
        // A click reads the save's description again before resuming, so a save that has vanished
        // since the menu opened is not entered.
        return Button(
                Row(
                    Icon("ui/icons/play"),
                    Column(Label(Tr("Continue")).Bold(), continueGameText.Small().OneLine()).Gap(0).Grow()
                ),
                ContinueGameClick
            )
            .Toned(Tone.Accept)
            .Size(380, EntryHeight)
            .VisibleWhen(() => LastSave is not null);
    }

    /// <summary>
    /// Turns each release note into a row with a check icon. Leaving goes through
    /// ReturnMainMenuClick, which also refreshes the Continue entry.
    /// </summary>
    private Column ProgressPage() =>
        MenuKit
            .Page(
                Tr($"In version {Constants.appVersion}"),
                ReturnMainMenuClick,
                releaseNotes.Select(note => Row(Icon("ui/icons/check", 28), Label(note).Grow()))
            )
            .Gap(16)
            .Width(900);
}
