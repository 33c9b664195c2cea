namespace Tidewright.Game.Constructions;

/// <summary>Plays a tape, each of which tells a little more of the story.</summary>
public sealed class Radio : PoweredMachine, IAcceptResource
{
    public ResourceItem reading = new();

    // A tape that has gone in plays again from its start after a load, rather than being lost with its story.
    [Saved]
    private bool isPlaying;

    protected override bool IsWanted => radioTalk.IsTalking;
    private RadioTalk radioTalk => field ??= Require<RadioTalk>();

    public void OnRead() => SendFor(reading);

    public void Accept(EntityResource stack)
    {
        if (!TakeOne(stack, reading))
            return;
        isPlaying = true;
        radioTalk.OnRandomTalk();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        radioTalk.onTalkEnd += OnReadEnd;
    }

    protected override void ReadArchive()
    {
        base.ReadArchive();
        if (isPlaying)
            radioTalk.OnRandomTalk();
    }

    private void OnReadEnd()
    {
        isPlaying = false;
        PlotManager.Instance.PlotCount++;
    }
}
