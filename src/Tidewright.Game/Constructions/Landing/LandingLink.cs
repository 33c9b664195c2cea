namespace Tidewright.Game.Constructions;

/// <summary>What the gangway and the spring board share: they open while land is in their sensor and send persons ashore.</summary>
public abstract class LandingLink : Construction, IShipLinker
{
    private const int IslandGridSide = 100;

    private TerrainArea? area;
    private PathGrid? landGrid;

    public bool IsOpen { get; set; }

    /// <summary>A walking grid of an island, centred on the landing cell.</summary>
    public static PathGrid GetPathGrid(Cell targetInt, TerrainArea area)
    {
        var grid = new PathGrid(new Cell(IslandGridSide, IslandGridSide))
        {
            centerPos = new Cell(IslandGridSide / 2, IslandGridSide / 2) - targetInt,
        };
        foreach (var unit in area.Units)
            if (!grid.AddNode(unit.Position, out _))
                DevLog.Info("岛屿网格越界");
        return grid;
    }

    /// <summary>Puts a person back aboard at once, at a place on the ship.</summary>
    public static void PullAboard(Person person, Vector2 localPosition)
    {
        if (person.IBehavior.AITasks.Find(task => task is MyRambleTask) is { } stroll)
            TaskController.Instance.RemoveAITask(stroll);
        MyLandingReturnAction.OnReturnShip(person, localPosition);
    }

    /// <summary>The island cell on which persons land, if there is one in reach.</summary>
    public abstract bool FindLink(out Cell getPos, out TerrainArea area);

    public void OpenPanelClick() => MainSceneMenuPanel.Open<ConnectDeckPanel>(panel => panel.Linker = this);

    public void TryGo(Person person)
    {
        if (!IsOpen || !FindLink(out var landing, out var island))
            return;
        if (island != area || landGrid is null)
            (area, landGrid) = (island, GetPathGrid(landing, island));
        TaskController.Instance.AddTaskToMain(new MyLandingTask(this, landGrid, landing), person);
    }

    public void TryReturn(Person person)
    {
        if (ConnectDeck.ReturnTunnel.OrNull() is { IsEnergy: true } tunnel)
            tunnel.Fetch(person);
        else
            WalkBack(person);
    }

    /// <summary>The way home without a return tunnel.</summary>
    protected virtual void WalkBack(Person person) { }

    /// <summary>The island cells within so many cells on each axis, column by column.</summary>
    protected IEnumerable<(Cell Cell, TerrainArea Area)> LandWithin(int reach)
    {
        for (var i = -reach; i <= reach; i++)
        {
            for (var j = -reach; j <= reach; j++)
            {
                var cell = Cell.Round(Position + new Vector2(i, j));
                if (GameMap.FindLandAreaPlus(cell, out var island))
                    yield return (cell, island);
            }
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.EnterAction += other => OnLand(other, isTouching: true);
        Sensor.ExitAction += other => OnLand(other, isTouching: false);
    }

    private void OnLand(Collider other, bool isTouching)
    {
        if (other.Tag == Constants.tagLand && IsOpen != isTouching)
            WorkWhen(IsOpen = isTouching);
    }
}
