/*
 * Offers one button per language and marks the current one. A click changes the language,
 * translates the configuration and goes back to the main menu without saving; the configuration is
 * also translated when the panel first appears.
 */
namespace Tidewright.Game.UI;

/// <summary>The buttons that switch the language, each named in its own.</summary>
public sealed class LanguagePanel : Component
{
    public static void OnLanguageClick(string name)
    {
        DevLog.Info($"当前语言：{name}，（调试时，不翻译配置）");
        // Set before the two calls below, so that both run under the new language.
        Localization.Language = name;
        ConfigurationManager.Instance.TranslateConfig();
        SceneMenuPanel.GoMainMenu(isSave: false);
    }

    protected override void OnCreate() =>
        this.Show(Row(Entry("English", Localization.English), Entry("中文", Localization.Chinese)).Gap(6));

    protected override void OnBeforeFirstFrame() => ConfigurationManager.Instance.TranslateConfig();

    private static Button Entry(string ownName, string language) =>
        Button(ownName, () => OnLanguageClick(language)).ChosenWhen(() => Localization.Language == language).Width(120);
}
