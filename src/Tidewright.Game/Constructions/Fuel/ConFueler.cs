namespace Tidewright.Game.Constructions;

/// <summary>A construction's fuel tank: it burns while its owner works, and sends the crew for more when it is empty.</summary>
public sealed partial class ConFueler : Component
{
    private static readonly List<EntityResourceHold> Fuels = [];

    public float fuelMax = 15;

    /// <summary>Fuel burnt in a second of work.</summary>
    public float burnSpeed = 0.01f;

    /// <summary>Set by the owner while it works.</summary>
    public bool isWork;
    public bool isAutoAdd = true;

    [Content]
    private float fuel;
    private Entity entity = null!;
    private Action stopAdding = null!;

    public float Fuel
    {
        get => fuel;
        set => fuel = Math.Clamp(value, 0, fuelMax);
    }

    /// <summary>Fuel is on its way.</summary>
    public bool IsAdding { get; private set; }

    /// <summary>Orders enough to fill the tank, richest fuel first; nothing when the store has less than that.</summary>
    public void AddFuel()
    {
        foreach (var hold in GameValue.Current.Holds)
            if (hold.config.isFlamable)
                Fuels.Add(hold);
        Fuels.Sort(static (a, b) => b.config.fuelRate.CompareTo(a.config.fuelRate));
        IsAdding |= FindResourceTask(fuelMax - fuel, static goods => goods.fuelRate, Fuels, entity, stopAdding);
        Fuels.Clear();
    }

    /// <summary>Uses the stack up, whether it burns or not. What the tank cannot hold is lost.</summary>
    public void AcceptFuel(EntityResource stack)
    {
        if (stack.Config.isFlamable)
            Fuel += stack.Config.fuelRate * stack.Count;
        // The tank fills itself from the store, so the player is told where those goods went.
        if (stack.Count > 0)
            LogPanel.OnLog(
                Tr("{0} takes {1} × {2:0.##} as fuel", entity.Title, stack.Config.fullName, stack.Count),
                stack.Config.sprite
            );
        stack.OnClear();
        IsAdding = false;
    }

    public string ToStatement() =>
        Tr("燃料加注：")
        + (isAutoAdd ? Tr("自动") : Tr("手动"))
        + "\n"
        + Tr($"燃料余量：{fuel:f0} / {fuelMax}\n")
        + Tr($"燃烧速度：{burnSpeed * GameValue.PeriodRate:f0} / 周期\n");

    protected override void OnCreate()
    {
        entity = Require<Entity>();
        stopAdding = () => IsAdding = false;
    }

    protected override void OnFrame()
    {
        if (isWork)
            Fuel -= burnSpeed * Time.Delta;
        if (isAutoAdd && fuel <= 0 && !IsAdding)
            AddFuel();
    }
}
