/*
 * Holds the choices for a new world and turns them into a save folder and a set of global data.
 * OnBeforeFirstFrame draws the random defaults, and the controls of the pages then change the
 * fields. CreateWorldClick first has MakeFolder create the folder through CreateArchive, and only
 * after that succeeds does it copy the choices and enter the main scene. A failure ends in a
 * message and leaves the player on the panel.
 */
namespace Tidewright.Game.UI;

/// <summary>
/// Sets up a new world. Every choice comes with a sound default, so the player may set sail from any page; the choices
/// then travel to the main scene in the global data.
/// </summary>
public sealed partial class NewCreatePanel : Component
{
    private const string TutorialSeed = "0";

    private readonly RolesPanel rolesPanel = new();
    private readonly WorldOptionPanel worldOptionPanel = new();
    private readonly InputField archiveNameInput = InputField().Filtered().LockedOnPortal().Named("Ship name");
    private readonly InputField seedInput = InputField().Filtered().LockedOnPortal().Named("Seed");

    private List<InitTakeResource> takeResources = [];
    private MapScaleKind scaleKind = VersionMode.isMQuorv ? MapScaleKind.Standard : MapScaleKind.Larger;
    private Season seasonKind;
    private DifficultyMode difficultyMode = DifficultyMode.Normal;
    private bool hasSeaWave = true;

    private static PermanentDataManager Globals => PermanentDataManager.Instance;

    /// <summary>The number behind a seed text; 0 for a text that is none.</summary>
    public static int ParseMapSeed(string seedStr)
    {
        // TryParse leaves 0 on failure, so "abc" and "99999999999", which is too large for an int,
        // both give 0, the same as the text "0". A negative number such as "-5" is accepted as it
        // is.
        if (!int.TryParse(seedStr, out var seed))
            DevLog.Warning($"The seed \"{seedStr}\" is no number.");
        return seed;
    }

    /// <summary>Makes a world's folder with a first save that holds only its description. False for a taken or unusable name.</summary>
    public static bool CreateArchive(string? directoryName, out string newPath, bool isNew = true)
    {
        newPath = "";
        // The name is checked in either case, but an existing path, be it a file or a folder, is
        // refused only for a new world. With isNew false, a save is published into a world that
        // may already be there.
        if (!SaveFolders.IsWorldName(directoryName) || isNew && Path.Exists(SaveFolders.WorldNamed(directoryName)))
            return false;
        var world = SaveFolders.WorldNamed(directoryName);
        try
        {
            // A failed write is thrown, not returned as false. For a new world the folder is
            // discarded first; otherwise the filter does not match and the world that was there is
            // left alone.
            newPath = SaveFolders.Publish(world);
            return true;
        }
        catch when (isNew)
        {
            // An empty folder would keep the name taken.
            SaveFolders.Discard(world);
            throw;
        }
    }

    public void CreateWorldClick()
    {
        var name = archiveNameInput.Text.Trim();
        // The folder comes first, so a refused name or a failed write leaves the global data below
        // untouched. The name is trimmed beforehand, and the folder and the stored ship name are
        // the same text.
        if (MakeFolder(name) is not { } path)
        {
            DevLog.Info("世界创建失败");
            return;
        }
        Globals.SetGlobalData(PermanentDataManager.shipName, name);
        // Passed on as text, exactly as typed; ParseMapSeed is what makes a number of it.
        Globals.SetGlobalData(PermanentDataManager.mapSeed, seedInput.Text);
        Globals.SetGlobalData(PermanentDataManager.seasonKind, seasonKind);
        Globals.SetGlobalData(PermanentDataManager.rolePropertys, rolesPanel.GetRoleProperties());
        Globals.SetGlobalData(PermanentDataManager.archivePath, path);
        Globals.SetGlobalData(PermanentDataManager.isNewWorld, true);
        Globals.SetGlobalData(PermanentDataManager.takeResources, takeResources);
        Globals.SetGlobalData(PermanentDataManager.mapScaleKind, scaleKind);
        Globals.SetGlobalData(PermanentDataManager.HasSeaWave, hasSeaWave);
        Globals.SetGlobalData(PermanentDataManager.worldOptionValue, worldOptionPanel.worldOptionValue);
        Globals.SetGlobalData(PermanentDataManager.difficultyMode, difficultyMode);
        // Has to stay last, since the choices travel to the main scene through the values set
        // above.
        Globals.IntoGameMainScene();
    }

    protected override void OnBeforeFirstFrame()
    {
        ReplaceResource();
        ReplaceMapSeed();
        ReplaceFleetName();
        Globals.SetGlobalData(PermanentDataManager.isEnableTutorial, true);
    }

    /// <summary>The world's first save folder; null once the player has been told why there is none.</summary>
    private string? MakeFolder(string name)
    {
        try
        {
            if (CreateArchive(name, out var path))
                return path;
            // A refused name is replaced and the ship page, where the name box is, brought
            // forward, so the player sees the new name along with the message. A failed write,
            // caught below, keeps the typed name for another try; other kinds of exception pass
            // through.
            ReplaceFleetName();
            stepPages.SwitchShowPage(LastPage);
            MessageWindow.Tell(
                Tr("That name will not do"),
                Tr("Another voyage has it, or it holds a character that a folder's name cannot. Here is a fresh one.")
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevLog.Warning(error.Message);
            MessageWindow.Tell(
                Tr("The voyage could not be created"),
                Tr("Its folder could not be written. The disk may be full or protected:")
                    + "\n"
                    + Constants.archivesPath
            );
        }
        return null;
    }

    private void SetSeasonKind(Season value) => seasonKind = value;

    private void SetHasSeaWave(bool isOn) => hasSeaWave = isOn;

    /// <summary>
    /// Looks only at whether the texts are empty. A name of spaces or a seed of letters passes here
    /// and is dealt with by CreateArchive and ParseMapSeed.
    /// </summary>
    private bool AllowCreateCheck() => archiveNameInput.Text.Length > 0 && seedInput.Text.Length > 0;

    private void ReplaceResource() => takeResources = CreateOtherPanel.GetRandomTake();

    /// <summary>
    /// Both bounds fit an int, so ParseMapSeed can read back any seed rolled here.
    /// </summary>
    private void ReplaceMapSeed() =>
        seedInput.Text = TutorialManager.IsDoing ? TutorialSeed : Chance.Range(100_000_000, 1_000_000_000).ToString();

    private void ReplaceFleetName()
    {
        var tables = ConfigurationManager.Instance;
        // Chinese joins the two halves of the name directly; other languages put a space between
        // them.
        var blank = Localization.Language == Localization.Chinese ? "" : " ";
        archiveNameInput.Text = Chance.Pick(tables.FleetPrefixs.items) + blank + Chance.Pick(tables.FleetSuffixs.items);
    }
}
