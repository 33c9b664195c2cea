namespace Tidewright.Game.Constructions;

/// <summary>Churns a full tank of waste water into fertiliser.</summary>
public sealed class FertilizerMakeMachine : PipeMachine, IConPipeIn
{
    [Saved]
    public float waterSize;

    /// <summary>What it has made of this load.</summary>
    [Saved]
    public float makeSize;

    [Saved]
    public float makeSpeed;

    [Saved]
    public ResourceItem makeResourceItem = new();

    public float WaterSizeRef
    {
        get => waterSize;
        set => waterSize = value;
    }

    protected override bool IsWanted => ConPipe.IsFull;

    protected override void Operate()
    {
        if (!makeSize.Fill(makeResourceItem.count, makeSpeed))
            return;
        EntityUtil.OnConDrop(this, out _, makeResourceItem.resourceId, makeResourceItem.count);
        waterSize = 0;
    }
}
