namespace Tidewright.Game.Constructions;

public enum WaterKind
{
    Water,
    SeaWater,
    WasteWater,
    RadiantWater,
}

/// <summary>A construction on the pipe network.</summary>
public interface IConPipe
{
    ConPipe ConPipe { get; }
}

/// <summary>A construction that draws from the pipes into a tank, which it saves itself.</summary>
public interface IConPipeIn : IConPipe
{
    float WaterSizeRef { get; set; }
}

/// <summary>A construction's pipe end: an inlet when the construction has a tank, and otherwise an outlet.</summary>
public sealed class ConPipe : Component
{
    /// <summary>What it delivers or draws.</summary>
    public WaterKind waterKind;

    /// <summary>An inlet's capacity.</summary>
    public float waterSizeMax;

    /// <summary>Water has moved through it since its line last showed some.</summary>
    public bool isOn;

    public Construction construction => field ??= Require<Construction>();
    public bool isInNode => construction is IConPipeIn;
    public bool IsFull => CurrentWaterSize >= waterSizeMax;

    /// <summary>It is an inlet with neither water nor any on its way.</summary>
    public bool IsDry => isInNode && !isOn && CurrentWaterSize <= 0;

    public float CurrentWaterSize
    {
        get => conPipeIn?.WaterSizeRef ?? 0;
        set => conPipeIn?.WaterSizeRef = Math.Clamp(value, 0, waterSizeMax);
    }

    private IConPipeIn? conPipeIn => construction as IConPipeIn;
    private List<ConPipe> Nodes => isInNode ? PipelineManager.Instance.InNodes : PipelineManager.Instance.OutNodes;

    protected override void OnBeforeFirstFrame()
    {
        Nodes.Add(this);
        PipelineManager.Instance.hub?.OnAddLine(this);
    }

    protected override void OnDestroyed()
    {
        if (Stage.IsUnloading || !HasStarted)
            return;
        Nodes.Remove(this);
        PipelineManager.Instance.hub?.OnRemoveLine(this);
    }
}
