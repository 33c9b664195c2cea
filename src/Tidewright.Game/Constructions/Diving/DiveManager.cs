/*
 * OnDiveStart pays the gas, takes the diver off the ship and adds a DiveState, which OnFrame then
 * moves down, through the exploring and up again. When Advance reports that the diver has
 * surfaced, OnReturnShip puts the diver back, rolls the loot and drops the dive. Both ends call
 * OnDiveConState to switch the gear between free and working. The limits and gear lists are
 * public, and the diving constructions add and withdraw their own shares.
 */
namespace Tidewright.Game.Constructions;

/// <summary>
/// Sends divers to the sea floor and brings them back with what they found. Dives are not saved: a load has the diver
/// aboard again and gives back the gas.
/// </summary>
public sealed class DiveManager : SceneService<DiveManager>
{
    private const float DepthPerGas = 100;
    private const float SeaCityDepth = 10000;

    public int roleCountMax;
    public float depthMax;
    public float viewDepthMax;
    public float holdMax;

    /// <summary>Only ever shown.</summary>
    public float fuel;

    /// <summary>Depth a second.</summary>
    public float diveSpeed;
    public float workSpeed;

    /// <inheritdoc cref="diveSpeed"/>
    public float diveUpSpeed;
    public ResourceItem gasItem = new();

    /// <summary>In the order of their start.</summary>
    public List<DiveState> DiveStates { get; } = [];
    public List<Submarine> Submarines { get; } = [];
    public List<UnderwaterElevator> UnderwaterElevators { get; } = [];
    public List<DiveHold> DiveHolds { get; } = [];

    /// <summary>The divers who are out now.</summary>
    public int roleCount => DiveStates.Count;
    public EntityResourceHold? GasHold => GameValue.GetHoldByID(gasItem.resourceId);
    public float GasCount => GasHold?.Count ?? 0;

    /// <summary>
    /// One unit of gas per 100 of depth, so an area 2500 deep costs 25.
    /// </summary>
    public static float GasFor(DiveAreaConfig area) => area.depth / DepthPerGas;

    /// <summary>The gas that the dives under way cost, which a save keeps since it drops them.</summary>
    public IEnumerable<ResourceItem> GasOfDives() =>
        DiveStates.Select(dive => new ResourceItem(gasItem.resourceId, (int)GasFor(dive.diveAreaConfig)));

    /// <summary>
    /// False when there is no hold for the gas; otherwise the answer is that of the removal.
    /// </summary>
    public bool CostGasGold(float price) => GasHold is { } gas && GameValue.RemoveResourceHold(gas, price);

    /// <summary>The caller has checked the means.</summary>
    public void OnDiveStart(Person diver, DiveAreaConfig diveAreaConfig)
    {
        CostGasGold(GasFor(diveAreaConfig));
        KidnapEventEffect.OnLeave(diver);
        var dive = new DiveState(diver, diveAreaConfig);
        DiveStates.Add(dive);
        AchievementManager.Instance.DiveCount++;
        OnDiveConState(dive, isDown: true);
    }

    protected override void OnFrame()
    {
        foreach (var dive in DiveStates)
        {
            if (!Advance(dive))
                continue;
            OnReturnShip(dive);
            // OnReturnShip has removed the dive from the list being walked, so the loop must stop
            // here. Dives after it miss this frame's progress, and a second diver due now surfaces
            // in a later frame.
            return;
        }
    }

    private static void ReachSeaCity()
    {
        PlotManager.Instance.isOverSeaCity = PlotManager.Instance.isSeaCityPass = true;
        AchievementManager.Instance.IsEnding_3 = 1;
        LogPanel.OnLog(Tr("|深海城市通行证|"), null, ColorKind.Blue);
        MainSceneMenuPanel.Open<SeaCityPanel>();
    }

    private static Construction? SwitchFirst(IEnumerable<Construction> gear, bool isDown)
    {
        // A dive does not record its gear: a start takes the first free piece and a return frees
        // the first working one, which may be a different piece. Only the number in use has to
        // match.
        var (from, to) = isDown
            ? (ConstructionState.Free, ConstructionState.Work)
            : (ConstructionState.Work, ConstructionState.Free);
        var first = gear.FirstOrDefault(piece => piece.ConstructionState == from);
        first?.ConstructionState = to;
        return first;
    }

    /// <returns>Whether the diver has surfaced.</returns>
    private bool Advance(DiveState dive)
    {
        switch (dive.state)
        {
            case DiveState.State.Dive:
                // The depth may overshoot the target by a part of one frame's step; the ascent
                // starts from that depth.
                if ((dive.diveDepth += Time.Delta * diveSpeed) > dive.targetDiveDepth)
                    dive.state = DiveState.State.Work;
                return false;
            case DiveState.State.Work:
                if ((dive.exploreTimer += Time.Delta * workSpeed) > dive.targetExploreTime)
                    dive.state = DiveState.State.DiveUp;
                return false;
            default:
                // The ascent counts the same depth back down, and the diver is up once it falls
                // below zero.
                return (dive.diveDepth -= Time.Delta * diveUpSpeed) < 0;
        }
    }

    private void OnReturnShip(DiveState dive)
    {
        // The diver comes back first, because the loot is dropped at the diver's position.
        KidnapEventEffect.OnReturn(dive.diver);
        List<EntityResource?> loot = [];
        // The returning diver still counts here, since the dive is removed further down. With
        // holdMax 2, two divers out give two rolls of each row, while three give one.
        var rolls = roleCount <= holdMax ? 2 : 1;
        for (var i = 0; i < rolls; i++)
            loot.AddRange(dive.diveAreaConfig.items.Select(row => row.OnDrop(dive.diver.Position)));
        // The comparison is strict, so an area exactly 10000 deep does not reach the city.
        if (dive.targetDiveDepth > SeaCityDepth)
            ReachSeaCity();
        DiveStates.Remove(dive);
        MainSceneMenuPanel.Open<DiveEndTipPanel>(report => report.EntityResources = loot);
        OnDiveConState(dive, isDown: false);
    }

    private void OnDiveConState(DiveState diveState, bool isDown)
    {
        // The log line names the submarine that was switched, so nothing is logged when none was
        // in the needed state.
        if (SwitchFirst(Submarines, isDown) is { } submarine)
            LogPanel.OnLog(submarine.Title + (isDown ? "  ↓" : "  ↑"), diveState.diver.DefaultIcon);
        SwitchFirst(UnderwaterElevators, isDown);
        SwitchFirst(DiveHolds, isDown);
    }
}
