namespace Tidewright.Game.UI;

/// <summary>Starts the title music at the player's volumes while the game launches.</summary>
public sealed class StartScenePanel : Component
{
    protected override void OnBeforeFirstFrame()
    {
        var music = MusicMgr.GetInstance();
        music.ChangeBKValue(MainOptionPanel.StoredBgmVolume);
        music.ChangeSoundValue(MainOptionPanel.StoredSoundVolume);
        MainMenuPanel.ReturnMainBGM();
    }
}
