/*
 * Checks how the game starts from a settings file that holds unusable values. The test writes the
 * file into a temporary data folder, opens the menu on that folder, and reads the outcome from the
 * screen, the static music, keyboard and language state, and the stored settings. The file must be
 * there before the menu opens, because the notice is expected on the first screen.
 */
namespace Tidewright.Game.Tests.Menus;

public sealed class SettingsResetTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tidewright-settings-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void Settings_out_of_range_start_at_their_defaults_and_the_menu_says_so_once()
    {
        File.WriteAllText(
            Path.Combine(home, "settings.json"),
            """
            {
                "ints": [
                    { "key": "isInitMainOption", "value": 7 },
                    { "key": "isFullScreen", "value": 0 },
                    { "key": "isEnableDiagnose", "value": 5 },
                    { "key": "ShipMoveOperationKind", "value": 99 }
                ],
                "floats": [
                    { "key": "bgmVolume", "value": "NaN" },
                    { "key": "soundVolume", "value": 1e30 },
                    { "key": "canvasScalerValue", "value": -1e30 }
                ],
                "strings": [
                    { "key": "HideUI", "value": "None" },
                    { "key": "WarnKey", "value": "K" },
                    { "key": "Language", "value": "Atlantean" }
                ]
            }
            """
        );
        using var game = TestGame.AtMenu(dataFolder: home);

        Assert.True(game.Shows("Some settings were reset"));
        game.Click("Understood").Click("Options");
        // Both volumes read 50%, since NaN and 1e30 alike give way to 0.5.
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "50%"));
        Assert.True(game.Shows("Fitted") && game.Shows("Easy steering") && !game.IsFullScreen);
        Assert.Equal((0.5f, 0.5f), (MusicMgr.GetInstance().BGMValue, MusicMgr.GetInstance().SoundValue));
        // K is a usable key name and stays, while None gives way to H and the unknown language to
        // English.
        Assert.Equal(
            (Key.H, Key.K, Localization.English),
            (PlayerKeyboard.HideUI, PlayerKeyboard.WarnKey, Localization.Language)
        );
        // The 7 now reads as 1, but the steering and diagnose entries are gone, not rewritten.
        Assert.Equal(
            (false, 1, false),
            (
                Settings.Has(ShipMoveControl.SettingKey),
                Settings.GetInt("isInitMainOption"),
                Settings.Has(PermanentDataManager.isEnableDiagnose)
            )
        );

        game.LeaveToMenu(save: false);
        Assert.False(game.Shows("Some settings were reset"));
    }
}
