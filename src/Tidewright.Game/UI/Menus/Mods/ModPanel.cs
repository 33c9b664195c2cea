/*
 * Lists the mods that ModManager found and shows either the details of the clicked one or the
 * publishing form. A change of state, from a row's toggle or from the details button, goes through
 * the static SetEnabled, which stores it and then raises UpdateSelectMod. The panel listens to
 * that event from OnCreate until OnDestroyed, to keep the details button's caption right.
 * UpdateMod takes the form's fields to the workshop of the current platform.
 */
namespace Tidewright.Game.UI;

/// <summary>The main menu's page of mods: the list, the one that was clicked, and the form that publishes one.</summary>
public sealed class ModPanel : Component
{
    /// <summary>
    /// Null until a row is clicked. Details is visible only once this is set, and its texts read it
    /// without a check of their own.
    /// </summary>
    private ModItem? currentModItem;
    private Image showImage = null!;
    private Label enableText = null!;
    private Widget updateModPage = null!;
    private InputField newModTitle = null!;
    private InputField newModDescription = null!;
    private InputField newModContentPath = null!;
    private InputField newModPreviewPath = null!;
    private InputField updateModID = null!;
    private Toggle isUpdateMod = null!;

    /// <summary>Stores the player's choice, which takes effect at the next start.</summary>
    public static void SetEnabled(ModItem modItem, bool isOn)
    {
        var mods = ModManager.Instance;
        mods.SetEnabled(modItem, isOn);
        // Mods that share an id affect one another, so the event is raised once for every item
        // with that id, not just for the one that was switched. With three folders claiming one
        // id, a single click raises three events.
        foreach (var changed in mods.Found.Where(item => item.description.id == modItem.description.id))
            EventCenter.GetInstance().EventTrigger(EventStatement.UpdateSelectMod, changed);
    }

    public void WatchClick(ModItem modItem)
    {
        // Has to be set before the event is raised: UpdateModStateText ignores items other than
        // the current one, so the button would otherwise keep the caption of the mod shown before.
        currentModItem = modItem;
        EventCenter.GetInstance().EventTrigger(EventStatement.UpdateSelectMod, modItem);
        ModItemButton.ShowPreview(modItem, showImage);
        // The details stay hidden while the form is visible, so a click on a row also puts the
        // form away.
        updateModPage.IsVisible = false;
    }

    public void SwitchEnable()
    {
        if (currentModItem is not null)
            SetEnabled(currentModItem, !currentModItem.isEnable);
    }

    /// <summary>
    /// A null from the picker leaves the text that is already in the field.
    /// </summary>
    public void OnSelectFolder() =>
        newModContentPath.Text = GameLoop.Host.PickFolder(Tr("Content folder")) ?? newModContentPath.Text;

    public void OnSelectFile() =>
        newModPreviewPath.Text = GameLoop.Host.PickFile(Tr("Preview picture")) ?? newModPreviewPath.Text;

    /// <summary>Hands the form to the platform's workshop. An update without a proper item number is not sent.</summary>
    public void UpdateMod()
    {
        var request = new ModUpdateInfo
        {
            title = newModTitle.Text,
            description = newModDescription.Text,
            contentPath = newModContentPath.Text,
            previewPath = newModPreviewPath.Text,
            isUpdate = isUpdateMod.IsOn,
        };
        var platform = SdkManager.Instance.SdkLaunchPlatform;
        // A new item ignores the item number. For an update, TryParse writes the number straight
        // into the request; an empty text, "12a" or "-3" fails, and the method returns with the
        // form still open so that the entry can be corrected.
        if (!request.isUpdate)
            platform.CreateWorkshopItem(request);
        else if (ulong.TryParse(updateModID.Text, out request.modID))
            platform.UpdateWorkshopItem(request);
        else
            return;
        updateModPage.IsVisible = false;
    }

    protected override void OnCreate()
    {
        var mods = ModManager.Instance;
        var list = Column(
            Label(
                    Tr(
                        "No mods were found. Put each in a folder of its own in the mod folder, and start the game again."
                    )
                )
                .Dim()
                .VisibleWhen(() => mods.Found.Count == 0),
            Scroll().Each(() => mods.Found, item => new ModItemButton(item, () => WatchClick(item))).Grow()
        );
        // The publish button reads updateModPage only when clicked, by which time the body below
        // has assigned it.
        var footer = Row(
            Label(Tr("A change takes effect at the next start.")).Dim().Grow(),
            Button(Tr("Open the mod folder"), () => GameLoop.Host.Open(ModManager.Folder)),
            Button(Tr("Publish a mod"), () => updateModPage.IsVisible = !updateModPage.IsVisible)
        );
        // Form and Details share one column and take turns in it, since Details shows itself only
        // while the form is hidden.
        var body = Row(list.Grow(), Column(updateModPage = Form(), Details()).Width(620)).Stretched().Height(560);
        updateModPage.IsVisible = false;
        this.Show(
            MenuKit.Page(Tr("Mods"), GetInParents<MainMenuPanel>()!.ReturnMainMenuClick, body, footer).Width(1300)
        );
        EventCenter.GetInstance().AddEventListener<ModItem>(EventStatement.UpdateSelectMod, UpdateModStateText);
    }

    /// <summary>
    /// The event centre is shared and would otherwise go on calling a destroyed panel. The event,
    /// the type argument and the method have to match those of the registration in OnCreate.
    /// </summary>
    protected override void OnDestroyed() =>
        EventCenter.GetInstance().RemoveEventListener<ModItem>(EventStatement.UpdateSelectMod, UpdateModStateText);

    private void UpdateModStateText(ModItem modItem)
    {
        // The caption names what a click will do, not the present state: an enabled mod offers to
        // be disabled.
        if (modItem == currentModItem)
            enableText.Text = Tr(modItem.isEnable ? "禁用" : "开启");
    }

    private Column Details() =>
        Card(
                showImage = Image().Height(200),
                Heading(() => currentModItem!.description.name),
                Scroll(Label(() => ModItemButton.Describe(currentModItem!))).Grow(),
                Button(enableText = Label().Centered(), SwitchEnable)
            )
            .Grow()
            .VisibleWhen(() => currentModItem is not null && !updateModPage.IsVisible);

    private Column Form() =>
        Card(
            newModTitle = InputField(placeholder: Tr("Title")).Filtered().LockedOnPortal(),
            newModDescription = InputField(placeholder: Tr("Description")).Filtered().LockedOnPortal(),
            Row(
                newModContentPath = InputField(placeholder: Tr("Content folder")).Filtered().Grow(),
                Button(Tr("Browse"), OnSelectFolder)
            ),
            Row(
                newModPreviewPath = InputField(placeholder: Tr("Preview picture")).Filtered().Grow(),
                Button(Tr("Browse"), OnSelectFile)
            ),
            Row(
                isUpdateMod = Toggle(Tr("Update an existing item")),
                updateModID = InputField(placeholder: Tr("Item number")).Filtered().Grow()
            ),
            Label(Tr("This goes to the workshop of the store that the game came from, if it has one.")).Small().Dim(),
            Button(Tr("Send"), UpdateMod).Toned(Tone.Accept)
        );
}
