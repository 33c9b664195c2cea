namespace Tidewright.Game.World;

// The waters: three bands of depth grow around the islands, trenches wander through them, and the rest is open ocean.
public sealed partial class GameMap
{
    private const int TrenchStepsPerTurn = 3;

    /// <summary>Each band with the number of steps that it reaches.</summary>
    private static readonly (MapUnitType Kind, int Scope)[] Bands =
    [
        (MapUnitType.ShallowSea, 5),
        (MapUnitType.NearSea, 10),
        (MapUnitType.DeepSea, 20),
    ];
    private static readonly Cell TrenchCountRange = new(5, 10);
    private static readonly Cell TrenchLengthRange = new(21, 30);

    private static Cell RandomStep() => new(Chance.Range(-1, 2), Chance.Range(-1, 2));

    private void CreateSeas(bool[,] baseMap)
    {
        foreach (var (kind, scope) in Bands)
            SetSea(kind, scope, baseMap);
        SetSpecialSea();
        FillEmptyCells(static _ => MapUnitType.SuperDeepSea);
    }

    // A band starts beside and below whatever is shallower than itself, which is what makes coasts lopsided.
    private void SetSea(MapUnitType band, int scope, bool[,] baseMap)
    {
        foreach (var cell in Scan())
        {
            if (!(Grid.GetMapUnit(cell)?.MapUnitType > band))
                continue;
            for (var x = -1; x <= 1; x++)
            for (var y = -1; y <= 0; y++)
                SetSeaType(cell + new Cell(x, y), band, scope, baseMap);
        }
    }

    // Depth first: a cell that a long way reached first is not extended again by a shorter one.
    private void SetSeaType(Cell cell, MapUnitType band, int stepsLeft, bool[,] baseMap)
    {
        if (stepsLeft <= 0 || !IsEmpty(cell) || !baseMap[cell.X, cell.Y])
            return;
        Grid.SetMapUnit(new MapUnit(cell, band));
        foreach (var offset in Around)
            SetSeaType(cell + offset, band, stepsLeft - 1, baseMap);
    }

    private void SetSpecialSea()
    {
        var count = Chance.Between(TrenchCountRange);
        List<Cell> candidates = [.. Scan().Where(CanStartTrench)];
        BaseValueUtil.GetRandomList(candidates, Math.Min(count, candidates.Count))!.ForEach(DigTrench);
    }

    private bool CanStartTrench(Cell cell) =>
        CheckTileType(cell, MapUnitType.DeepSea)
        && BordCheck(cell - new Cell(2, 2))
        && BordCheck(cell + new Cell(2, 1));

    // A trench cuts through whatever lies in its way, land included.
    private static void DigTrench(Cell cell)
    {
        var (length, heading) = (Chance.Between(TrenchLengthRange), Cell.Zero);
        for (var step = 0; step < length; step++)
        {
            if (step % TrenchStepsPerTurn == 0)
                heading = RandomStep();
            Grid.SetMapUnit(new MapUnit(cell, MapUnitType.Trench));
            Grid.SetMapUnit(new MapUnit(cell with { X = cell.X + heading.X }, MapUnitType.Trench));
            cell += heading;
        }
    }

    private void FillEmptyCells(Func<Cell, MapUnitType> kindOf)
    {
        foreach (var cell in Scan())
            if (IsEmpty(cell))
                Grid.SetMapUnit(new MapUnit(cell, kindOf(cell)));
    }
}
