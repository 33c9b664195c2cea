namespace Tidewright.Game.Progression;

/// <summary>Occult research, and the count of kills that pays for it.</summary>
public sealed partial class OccultManager : SceneService<OccultManager>
{
    [Saved]
    public float killCount;

    /// <summary>A negative count spends.</summary>
    public void AddKillCount(float count)
    {
        killCount += count;
        if (count < 1)
            return;
        LogPanel.OnLog($"††† +{count:0}", null, ColorKind.Red);
        GameAudioManager.Instance.PlaySound(Sounds.OccultGain);
    }
}
