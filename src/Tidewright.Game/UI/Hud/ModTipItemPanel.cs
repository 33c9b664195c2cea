namespace Tidewright.Game.UI;

/// <summary>The card beside the pointer that names the current mode and what the mouse buttons do in it.</summary>
public sealed class ModTipItemPanel : Component
{
    private static OptionMod Mode => GameValue.Current.OptionMod;

    public static string NameOf(OptionMod mode) => ConfigurationManager.Instance.EnumConfig.optionMods[(int)mode].name;

    public static Picture IconOf(OptionMod mode) => Picture.Named("ui/modes/" + mode.ToString().ToLowerInvariant());

    protected override void OnCreate() =>
        this.Show(
            Column(Row(Icon(() => IconOf(Mode), 28), Label(Title).Bold()).Gap(6), Label(ClickTips).Small().Dim())
                .Gap(0)
                .Pad(10, 6)
                .Backed(GameBasePanel.NoticePlate)
                .ClickThrough()
        );

    private static string Title() =>
        PlayerController.SelectorInfo is BuildInfo build
            ? Tr(
                "{0}：{1}",
                NameOf(OptionMod.Build),
                ConfigurationManager.Instance.ConstructionConfigItems[build.id].fullName
            )
            : NameOf(Mode);

    private static string ClickTips() =>
        Mode == OptionMod.Build
            ? Tr($"Click: place · {PlayerKeyboard.RotateKey}: turn · Right click: stop")
            : Tr("Click or drag: order · Right click: stop");
}
