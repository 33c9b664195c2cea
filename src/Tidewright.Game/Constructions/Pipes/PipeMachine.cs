namespace Tidewright.Game.Constructions;

/// <summary>The base of powered devices with a <see cref="Constructions.ConPipe"/> beside them.</summary>
public abstract class PipeMachine : PoweredMachine, IConPipe
{
    public ConPipe ConPipe => field ??= Require<ConPipe>();
}

/// <summary>Feeds the pipes while it has power.</summary>
public sealed class WaterPump : PipeMachine;

/// <summary>Feeds the pipes with waste water while it has power.</summary>
public sealed class WasteWaterPool : PipeMachine;

/// <summary>Keeps the kinds of water in the pipes apart.</summary>
public sealed class ShuntDevice : PipeMachine, IConPipeIn
{
    [Saved]
    public float waterSize;

    public float WaterSizeRef
    {
        get => waterSize;
        set => waterSize = value;
    }

    protected override bool IsWanted => PipelineManager.Instance.hub is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        PipelineManager.Instance.shuntDevice = this;
    }
}
