namespace Tidewright.Game.UI;

/// <summary>One mod in the mod window's list.</summary>
public sealed class ModItemButton(ModItem modItem, Action watch) : Component
{
    // The detail area shows it 200 high, twice that on the screens that draw it larger.
    private static readonly Cell PreviewShown = new(400, 400);

    public static string Describe(ModDescription mod) =>
        Tr("开发者：") + mod.author + Tr("\n版本：") + mod.version + Tr("\n描述：") + mod.description;

    /// <summary>The description, with the folder that it came from and, when another folder claims its id, what to do.</summary>
    public static string Describe(ModItem mod) =>
        Describe(mod.description)
        + "\n"
        + Tr($"Folder: {mod.folderPath}")
        + (
            mod.IsConflict
                ? "\n\n"
                    + Tr(
                        "Another mod folder claims the same id, so none of them runs until you choose. Enable the one you want, and the others are disabled; or remove the folders you do not want."
                    )
                : ""
        );

    /// <summary>Shows a mod's own picture, or a cog while there is none.</summary>
    public static void ShowPreview(ModItem mod, Image image)
    {
        image.Picture = MenuKit.MenuIcon("gear");
        if (mod.PreviewPath is { } path)
            image.StartRoutine(ResourceUtil.LoadSpriteByWeb(path, image, most: PreviewShown));
    }

    public void OnToggleMod(bool isOn) => ModPanel.SetEnabled(modItem, isOn);

    protected override void OnCreate()
    {
        var image = Icon(size: 56);
        var isEnableText = Label(() =>
            modItem.isEnable ? ColorUtil.SetTextColor(Tr("开启||state"), ColorKind.Green)
            : modItem.IsConflict ? ColorUtil.SetTextColor(Tr("Conflict"), ColorKind.Yellow)
            : ColorUtil.SetTextColor(Tr("禁用||state"), ColorKind.Red)
        );
        // Rows of one id would look alike but for their folders.
        var folder = Label(Path.GetFileName(Path.TrimEndingDirectorySeparator(modItem.folderPath)))
            .Small()
            .Dim()
            .OneLine()
            .VisibleWhen(() => modItem.IsConflict);
        var title = Column(Label(modItem.description.name).OneLine(), folder).Gap(0).Grow();
        var row = Button(Row(image, title, isEnableText), watch).Tip(modItem.description.name, Describe(modItem));
        this.Show(
            Row(row.Grow(), Toggle("", () => modItem.isEnable, OnToggleMod).Named("Toggle " + modItem.description.name))
        );
        ShowPreview(modItem, image);
    }
}
