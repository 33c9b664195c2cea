namespace Tidewright.Game.UI;

/// <summary>One mod in the mod window's list.</summary>
public sealed class ModItemButton(ModItem modItem, Action watch) : Component
{
    public static string Describe(ModDescription mod) =>
        Tr("开发者：") + mod.author + Tr("\n版本：") + mod.version + Tr("\n描述：") + mod.description;

    /// <summary>Shows a mod's own picture, or a cog while there is none.</summary>
    public static void ShowPreview(ModItem mod, Image image)
    {
        image.Picture = MenuKit.MenuIcon("gear");
        if (mod.PreviewPath is { } path)
            image.StartRoutine(ResourceUtil.LoadSpriteByWeb(path, image));
    }

    public void OnToggleMod(bool isOn) => ModPanel.SetEnabled(modItem, isOn);

    protected override void OnCreate()
    {
        var image = Icon(size: 56);
        var isEnableText = Label(() =>
            modItem.isEnable
                ? ColorUtil.SetTextColor(Tr("开启||state"), ColorKind.Green)
                : ColorUtil.SetTextColor(Tr("禁用||state"), ColorKind.Red)
        );
        var row = Button(Row(image, Label(modItem.description.name).OneLine().Grow(), isEnableText), watch)
            .Tip(modItem.description.name, Describe(modItem.description));
        this.Show(
            Row(row.Grow(), Toggle("", () => modItem.isEnable, OnToggleMod).Named("Toggle " + modItem.description.name))
        );
        ShowPreview(modItem, image);
    }
}
