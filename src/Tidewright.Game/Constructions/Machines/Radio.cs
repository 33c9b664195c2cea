namespace Tidewright.Game.Constructions;

/// <summary>Plays a tape, each of which tells a little more of the story.</summary>
public sealed class Radio : PoweredMachine, IAcceptResource
{
    public ResourceItem reading = new();

    protected override bool IsWanted => radioTalk.IsTalking;
    private RadioTalk radioTalk => field ??= Require<RadioTalk>();

    public void OnRead() => SendFor(reading);

    public void Accept(EntityResource stack)
    {
        if (TakeOne(stack, reading))
            radioTalk.OnRandomTalk();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        radioTalk.onTalkEnd += OnReadEnd;
    }

    private static void OnReadEnd() => PlotManager.Instance.PlotCount++;
}
