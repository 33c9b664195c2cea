namespace Tidewright.Game.Constructions;

/// <summary>A large still whose pot the pipes can fill too.</summary>
public sealed class DistillingFlask : SimpleDistilling, IConPipeIn
{
    public ConPipe ConPipe => field ??= Require<ConPipe>();

    public float WaterSizeRef
    {
        get => waterSize;
        set => waterSize = value;
    }

    protected override bool IsFull => ConPipe.IsFull;

    protected override void Pour(float count) => ConPipe.CurrentWaterSize += count;
}
