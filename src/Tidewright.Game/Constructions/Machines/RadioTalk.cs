namespace Tidewright.Game.Constructions;

/// <summary>The voice of a radio: one of the story's broadcasts, in a speech bubble.</summary>
public sealed class RadioTalk : Component
{
    public TalkText talkText = null!;

    public event Action? onTalkEnd;

    public bool IsTalking { get; private set; }

    public void OnRandomTalk()
    {
        // A second tape that was already on its way must not tear into the running talk.
        if (IsTalking)
            return;
        IsTalking = true;
        talkText.talkConfig = Chance.Pick(PlotManager.Instance.Audios);
        talkText.StartTalk();
    }

    public void OnTalkEnd()
    {
        IsTalking = false;
        onTalkEnd?.Invoke();
    }

    protected override void OnCreate() => talkText.onTalkEnd += OnTalkEnd;
}
