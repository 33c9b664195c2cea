namespace Tidewright.Game.Framework;

/// <summary>Makes a sound player that stands in a template follow the player's volume.</summary>
public sealed class GameAudioSource : Component
{
    public bool isBGM;

    protected override void OnBeforeFirstFrame()
    {
        var volumes = MusicMgr.GetInstance();
        Require<SoundPlayer>().Volume = isBGM ? volumes.BGMValue : volumes.SoundValue;
    }
}
