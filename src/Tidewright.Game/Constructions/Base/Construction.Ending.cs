namespace Tidewright.Game.Constructions;

// Repair, and the four ways in which a construction goes: taken down, collapsed, worn out and burnt.
public partial class Construction
{
    private bool isRemoved;

    public event Action? onDestruct;

    /// <summary>What one repair takes.</summary>
    public virtual List<ResourceItem> RepairResources { get; set; } = [];

    public virtual void Repair() => ConstructionState = ConstructionState.Free;

    /// <summary>Takes it down and gives back its whole recipe.</summary>
    public virtual bool Destruct()
    {
        if (isRemoved)
            return true;
        ConstructionState = ConstructionState.Destruct;
        foreach (var demand in Config.buildSheets[buildSheetIndex].buildDemandResources)
            LeaveAboard(demand.resourceId, demand.count);
        DestructImmediate();
        return true;
    }

    /// <summary>Removes it and gives nothing back but what it stored.</summary>
    public virtual void DestructImmediate()
    {
        if (isRemoved)
            return;
        isRemoved = true;
        if (isShipConponent)
            Shiper.ModifyComponent(this, isAdd: false);
        else
            Shiper.OtherComponents.Remove(this);
        ConstructionManager.StoreOf(this)?.OnFree();
        EntityManager.Instance.DestroyEntity(this);
        onDestruct?.Invoke();
        if (HasStarted)
            RoomManager.Instance.RemoveConstruction(this);
        if (this is IEntityTile tile)
            ClearTile(tile);
    }

    /// <summary>It is used up and falls apart, which the feed tells, since nobody ordered it away.</summary>
    protected void WearOut()
    {
        if (isRemoved)
            return;
        LogPanel.OnLog(Tr("{0} has worn out and fallen apart", Title), DefaultIcon, ColorKind.Yellow);
        DestructImmediate();
    }

    /// <summary>It goes up in smoke, and only a heap of ash is left.</summary>
    protected void OnBurnEnd()
    {
        if (isRemoved)
            return;
        LeaveAboard(Resources.Ash, 1);
        DestructImmediate();
    }

    private void Collapse()
    {
        if (isShipConponent && this is not Deck)
            FindDeck(Shiper, LocalCell)?.durability = 0;
        Destruct();
    }

    // What stands in the sea may be far from the ship, where held goods would float out of everyone's reach.
    private void LeaveAboard(int resourceId, float count) =>
        EntityUtil.DropAboard(isShipConponent ? Position : MainShip.Self.Position, out _, resourceId, count);

    private void ClearTile(IEntityTile tile)
    {
        var layer = (isShipConponent ? Shiper.Tilemaps : EntityManager.Instance.worldTilemaps)[tile.Index];
        layer.Set(layer.CellAt(Position), null);
    }
}
