namespace Tidewright.Game.Constructions;

/// <summary>A tap that bottles whichever kind of water it is set to, a tankful at a time.</summary>
public sealed class BoxFaucet : PipeMachine, IConPipeIn
{
    [Saved]
    public float pipeWaterSize;

    public float WaterSizeRef
    {
        get => pipeWaterSize;
        set => pipeWaterSize = value;
    }

    protected override bool IsWanted => pipeWaterSize > 0;

    private ResourceItem Bottled => PipelineManager.Instance.waterItems[(int)ConPipe.waterKind];

    /// <summary>Turns it to the next kind. Coming round to fresh water rinses the tank.</summary>
    public void OnSetWaterKind()
    {
        ConPipe.waterKind = (WaterKind)(((int)ConPipe.waterKind + 1) % PipelineManager.WaterKindCount);
        if (ConPipe.waterKind == WaterKind.Water)
            pipeWaterSize = 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Require<EntityMenuer>().Add(new MenuButton(() => Tr($"Draws: {Bottled.GetConfig().fullName}"), OnSetWaterKind));
    }

    protected override void Operate()
    {
        if (!ConPipe.IsFull)
            return;
        EntityUtil.OnConDrop(this, out _, Bottled.resourceId, ConPipe.waterSizeMax);
        pipeWaterSize = 0;
    }
}
