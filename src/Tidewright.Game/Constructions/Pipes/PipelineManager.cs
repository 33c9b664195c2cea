namespace Tidewright.Game.Constructions;

/// <summary>
/// The pipe network, which runs while a hub stands. Each frame every working outlet gives one share of its kind of water,
/// and the inlets that are not full take one each, oldest first. What is left over is lost.
/// </summary>
public sealed class PipelineManager : SceneService<PipelineManager>
{
    public const int WaterKindCount = 4;

    /// <summary>The item that each kind of water is bottled as.</summary>
    public List<ResourceItem> waterItems = [];

    /// <summary>The flow of one pipe, in units a second.</summary>
    public float speed;

    public List<ConPipe> OutNodes { get; } = [];
    public List<ConPipe> InNodes { get; } = [];

    /// <summary>This frame's water, by kind.</summary>
    public float[] Waters { get; } = new float[WaterKindCount];

    /// <summary>The foulest water that flows, while nothing keeps the kinds apart.</summary>
    public WaterKind blendWaterKind { get; private set; }

    public bool IsBlend => shuntDevice is null;

    public ShuntDevice? shuntDevice
    {
        get => field.OrNull();
        set;
    }

    public PipelineHub? hub
    {
        get => field.OrNull();
        set;
    }

    protected override void OnFrame()
    {
        Array.Clear(Waters);
        blendWaterKind = WaterKind.Water;
        if (hub is null)
            return;
        var share = speed * Time.Delta;
        foreach (var outlet in OutNodes)
        {
            if (!outlet.construction.IsWorking)
                continue;
            Waters[(int)outlet.waterKind] += share;
            outlet.isOn = true;
            if (IsBlend && outlet.waterKind > blendWaterKind)
                blendWaterKind = outlet.waterKind;
        }
        foreach (var inlet in InNodes)
        {
            // Half a share, since what rounding leaves of the whole ones must not feed a further inlet.
            if (Waters[(int)inlet.waterKind] <= share / 2 || inlet.IsFull)
                continue;
            inlet.CurrentWaterSize += share;
            Waters[(int)inlet.waterKind] -= share;
            inlet.isOn = true;
        }
    }
}
