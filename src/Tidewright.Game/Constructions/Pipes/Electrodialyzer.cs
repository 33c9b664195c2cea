namespace Tidewright.Game.Constructions;

/// <summary>Slowly draws the salt out of a full tank of piped water.</summary>
public sealed class Electrodialyzer : PipeMachine, IConPipeIn
{
    [Saved]
    public float pipeWaterSize;

    [Saved]
    public float purifierSpeed = 1f / 24;

    /// <summary>What it has made of this load.</summary>
    [Saved]
    public float waterSize;

    [Saved]
    public float waterSizeMax = 10;

    public float WaterSizeRef
    {
        get => pipeWaterSize;
        set => pipeWaterSize = value;
    }

    protected override bool IsWanted => ConPipe.IsFull;

    protected override void Operate()
    {
        var made = (int)waterSize;
        if (!waterSize.Fill(waterSizeMax, purifierSpeed))
            return;
        EntityUtil.DropAboard(Position, out _, Resources.Water, made);
        pipeWaterSize = 0;
    }
}
