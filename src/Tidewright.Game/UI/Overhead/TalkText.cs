namespace Tidewright.Game.UI;

/// <summary>A speech bubble that says the lines of a talk one after another.</summary>
public sealed class TalkText : Component
{
    private const float NoticeWidth = 720;

    public TalkConfig talkConfig = new();
    public bool isAudio;
    public float volume = 1;

    /// <summary>It speaks from under the crew bar, beside its picture: a long talk over the deck would hide the ship.</summary>
    public bool isNotice;
    public Action? onNext;
    public Action? onTalkEnd;

    private TextReveal animatorPlayer = null!;
    private Widget? bubble;
    private int talkIndex;

    private bool IsSpoken => isAudio || talkConfig.isAudio;

    /// <summary>Shows the first line at once, or goes on to the next when the last has had its time.</summary>
    public void StartTalk() => StartRoutine(Step());

    protected override void OnDeactivated() => bubble.OrNull()?.IsVisible = false;

    protected override void OnDestroyed() => bubble.OrNull()?.SceneObject.Destroy();

    private Widget MakeBubble()
    {
        animatorPlayer = new TextReveal { Align = TextAlign.Left, UsesRealTime = false };
        animatorPlayer.Finished += StartTalk;
        if (!isNotice)
            return this.Show(InWorld(Panel(animatorPlayer).Pad(14, 8).MaxWidth(420).At(Anchor.Bottom)))
                .Do(canvas => canvas.KeepsScreenSize = true);
        var notice = Row(Icon(GetInParents<Entity>()!.DefaultIcon, 64), Column(animatorPlayer).Grow());
        return MainSceneMenuPanel
            .Instance.gameBasePanel.noticeRoot.Require<Widget>()
            .Append(notice.Pad(14, 8).Width(NoticeWidth).Backed(GameBasePanel.NoticePlate).ClickThrough());
    }

    private Routine Step()
    {
        talkConfig.OnTranslation();
        if (talkIndex > 0)
            yield return Wait.Seconds(
                IsSpoken ? talkConfig.audioClips[talkIndex - 1].Length : talkConfig.talks[talkIndex - 1].lifeTime
            );
        bubble ??= MakeBubble();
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
