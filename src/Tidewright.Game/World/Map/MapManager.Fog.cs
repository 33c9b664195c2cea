namespace Tidewright.Game.World;

// The fog of war, which the ship lifts from sea and coast and the crew from wherever they stand.
public sealed partial class MapManager
{
    private const float RevealSeconds = 1;

    public Tile maskTileBase = null!;

    private TileLayer maskLayer = null!;
    private Cell currentFleetPosition;

    /// <summary>Whether the fog is drawn. What it hides stays unexplored either way.</summary>
    public bool IsFogShown
    {
        get => maskLayer.Enabled;
        set => maskLayer.Enabled = value;
    }

    /// <summary>By x and y; true where the fog has lifted.</summary>
    public bool[,] Mask { get; private set; } = new bool[0, 0];

    /// <summary>How far the ship sees, in cells.</summary>
    public int ShowRadius { get; set; } = 14;

    /// <summary>How many cells inland the ship sees.</summary>
    public int ViewHighSize { get; set; } = 1;

    public void SetMask(Cell setPos, bool isVisible)
    {
        if (!Holds(setPos))
            return;
        Mask[setPos.X, setPos.Y] = isVisible;
        maskLayer.Set(setPos, isVisible ? null : maskTileBase);
    }

    /// <param name="isLow">Seen from the water, so that the inland stays hidden.</param>
    public void ShowMaskByCircle(Cell origin, int radius, bool isLow)
    {
        for (var i = -radius; i <= radius; i++)
        for (var j = -radius; j <= radius; j++)
        {
            var cell = origin + new Cell(i, j);
            if (
                i * i + j * j <= radius * radius
                && (!isLow || !GameMap.CheckLand(cell) || CheckSeaRound(cell, ViewHighSize))
            )
                SetMask(cell, true);
        }
    }

    /// <summary>Whether anything but land lies within so many cells.</summary>
    public bool CheckSeaRound(Cell setPos, int high)
    {
        for (var i = -high; i <= high; i++)
        for (var j = -high; j <= high; j++)
            if (i * i + j * j <= high * high && !GameMap.CheckLand(setPos + new Cell(i, j)))
                return true;
        return false;
    }

    private void LoadMask() =>
        maskLayer.SetBlock(Cell.Zero, MapScale, cell => Mask[cell.X, cell.Y] ? null : maskTileBase);

    private void UpdateMask()
    {
        if (GameManager.Instance.fleet.OrNull() is { } fleet && Cell.Truncate(fleet.Position) != currentFleetPosition)
        {
            currentFleetPosition = Cell.Truncate(fleet.Position);
            ShowMaskByCircle(currentFleetPosition, ShowRadius, isLow: true);
        }
        foreach (var person in PersonManager.Instance.people)
            ShowMaskByCircle(Cell.Truncate(person.Position), (int)person.viewSize, isLow: false);
    }
}
