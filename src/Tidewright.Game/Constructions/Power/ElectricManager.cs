namespace Tidewright.Game.Constructions;

/// <summary>The power network. Each frame it gathers what the generators give and hands it to the consumers, oldest first.</summary>
public sealed class ElectricManager : SceneService<ElectricManager>
{
    private const float WaveSeconds = 1;

    private float powerMax;

    public event Action<Electric>? NodeAdded;
    public event Action<Electric>? NodeRemoved;

    public List<Electric> OutNodes { get; } = [];
    public List<Electric> InNodes { get; } = [];
    public List<Electric> OtherNodes { get; } = [];

    /// <summary>The wireless pool, which is emptied every second.</summary>
    public float ElectromagneticWave
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>The running budget during a pass, and what was left over after it.</summary>
    public float Power { get; private set; }

    /// <summary>What the nodes of the last pass are rated to give.</summary>
    public float OutPower { get; private set; }

    /// <summary>What the nodes of the last pass are rated to take.</summary>
    public float InPower { get; private set; }
    public float OutPowerReal { get; private set; }
    public float InPowerReal { get; private set; }

    /// <summary>The one pole that wires the ship, while it stands.</summary>
    public TelegraphPole? TelegraphPole
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The hub of the wireless nodes, while it stands.</summary>
    public Construction? ElectromagneticCoreTower
    {
        get => field.OrNull();
        set;
    }

    public void AddElectric(Electric node)
    {
        if (node is IInputPower)
            InNodes.Add(node);
        if (node is IOutputPower)
            OutNodes.Add(node);
        if (node is IMediumPower)
            OtherNodes.Add(node);
        TelegraphPole?.OnAddLine(node);
        NodeAdded?.Invoke(node);
    }

    /// <summary>May be repeated for one node.</summary>
    public void RemoveElectric(Electric node)
    {
        InNodes.Remove(node);
        OutNodes.Remove(node);
        OtherNodes.Remove(node);
        TelegraphPole?.OnRemoveLine(node);
        NodeRemoved?.Invoke(node);
    }

    public void PowerUpdate()
    {
        Power = OutPower = InPower = OutPowerReal = InPowerReal = 0;
        Gather();
        Feed();
        if (Power <= powerMax)
            return;
        powerMax = Power;
        AchievementManager.Instance.PowerMax = (int)Power;
    }

    protected override void OnBeforeFirstFrame() => Every(WaveSeconds, ResetWave);

    protected override void OnFrame() => PowerUpdate();

    private void ResetWave() => ElectromagneticWave = 0;

    private void Gather()
    {
        foreach (var node in OutNodes)
        {
            if (!node.IsConnect)
                continue;
            var given = ((IOutputPower)node).GenerationPower();
            Power += given;
            OutPowerReal += given;
            CountRatings(node);
        }
    }

    private void Feed()
    {
        foreach (var node in InNodes)
        {
            if (Power <= 0)
                return;
            if (!node.IsConnect)
                continue;
            Power = ((IInputPower)node).GivePower(Power);
            InPowerReal = OutPowerReal - Power;
            CountRatings(node);
        }
    }

    private void CountRatings(Electric node)
    {
        OutPower += node.OutPower;
        InPower += node.InPower;
    }
}
