namespace Tidewright.Game.Constructions;

/// <summary>Filters a full tank of piped water into a load of drinking water.</summary>
public sealed class WaterPurifier : PipeMachine, IConPipeIn
{
    [Saved]
    public float waterSpeed;

    /// <summary>What it has filtered of this load.</summary>
    [Saved]
    public float waterSize;

    [Saved]
    public float waterSizeMax;

    [Saved]
    public ResourceItem waterItem = new();

    [Saved]
    public float pipeWaterSize;

    public float WaterSizeRef
    {
        get => pipeWaterSize;
        set => pipeWaterSize = value;
    }

    protected override bool IsWanted => ConPipe.IsFull;

    protected override void Operate()
    {
        if (!waterSize.Fill(waterSizeMax, waterSpeed))
            return;
        EntityUtil.DropAboard(Position, out _, waterItem.resourceId, (int)waterSizeMax);
        pipeWaterSize = 0;
    }
}
