namespace Tidewright.Game.UI;

/// <summary>A speech bubble that says the lines of a talk one after another.</summary>
public sealed class TalkText : Component
{
    public TalkConfig talkConfig = new();
    public bool isAudio;
    public float volume = 1;
    public Action? onNext;
    public Action? onTalkEnd;

    private TextReveal animatorPlayer = null!;
    private WorldCanvas bubble = null!;
    private int talkIndex;

    private bool IsSpoken => isAudio || talkConfig.isAudio;

    /// <summary>Shows the first line at once, or goes on to the next when the last has had its time.</summary>
    public void StartTalk() => StartRoutine(Step());

    protected override void OnCreate()
    {
        animatorPlayer = new TextReveal { Align = TextAlign.Left, UsesRealTime = false };
        animatorPlayer.Finished += StartTalk;
        bubble = this.Show(InWorld(Panel(animatorPlayer).Pad(14, 8).MaxWidth(420).At(Anchor.Bottom)));
        (bubble.KeepsScreenSize, bubble.IsVisible) = (true, false);
    }

    private Routine Step()
    {
        talkConfig.OnTranslation();
        if (talkIndex > 0)
            yield return Wait.Seconds(
                IsSpoken ? talkConfig.audioClips[talkIndex - 1].Length : talkConfig.talks[talkIndex - 1].lifeTime
            );
        bubble.IsVisible = talkIndex < talkConfig.talks.Count;
        if (!bubble.IsVisible)
        {
            talkIndex = 0;
            onTalkEnd?.Invoke();
            yield break;
        }
        if (IsSpoken)
            GameAudioManager.Instance.PlaySound(
                GetInParents<Entity>()!.SceneObject,
                talkConfig.audioClips[talkIndex],
                volume
            );
        animatorPlayer.Reveal(talkConfig.talks[talkIndex++].str);
        onNext?.Invoke();
    }
}
