namespace Tidewright.Game.UI;

/// <summary>The waters around the ship, as far as the crew has seen them. A click opens the map.</summary>
public sealed class MiniMapView : Widget
{
    /// <summary>The number of the map on the window bar.</summary>
    private const int MapWindow = 6;
    private const float UnitsPerCell = 5;
    private const float MarkSize = 26;
    private const float Rim = 4;

    /// <summary>Strips snap to pixels, and would leave gaps if they only touched. In cells.</summary>
    private const float Overlap = 0.4f;

    /// <summary>
    /// The kinds of the cells in sight, column by column as the map keeps its cells, so that they are read from memory
    /// in order rather than a column apart. It is kept to be filled again in the next frame.
    /// </summary>
    private MapUnitType?[] kinds = [];

    public MiniMapView()
    {
        Background = Theme.WellPlate;
        Padding = Rim;
        Clips = true;
        Clicked += () => OperationPanel.Instance.IndexClick(MapWindow);
    }

    protected override void Paint(in Brush brush)
    {
        if (GameManager.Instance.fleet.OrNull() is not { } ship)
            return;
        var area = ContentBounds;
        var origin = area.Center - ship.Position * UnitsPerCell;
        var (min, max) = (
            Cell.Round((area.Min - origin) / UnitsPerCell),
            Cell.Round((area.Max - origin) / UnitsPerCell)
        );
        var (columns, rows) = (Math.Max(max.X - min.X + 1, 0), Math.Max(max.Y - min.Y + 1, 0));
        GatherKinds(min, columns, rows);
        for (var row = 0; row < rows; row++)
            PaintRow(brush, origin, min, row, columns, rows);

        foreach (var mark in MiniMapManager.Instance.Marks)
        {
            var point = origin + mark.Position * UnitsPerCell;
            if (mark.entity != ship && area.Contains(point) && KindAt(Cell.Round(mark.Position)) is not null)
                PaintMark(brush, mark.entity?.DefaultIcon, point);
        }
        PaintMark(brush, ship.DefaultIcon, area.Center);
    }

    /// <summary>None under the fog and beyond the world.</summary>
    private static MapUnitType? KindAt(Cell cell) =>
        MapManager.Instance.GetMapUnit(cell) is { } unit && MapManager.Instance.Mask[cell.X, cell.Y]
            ? unit.MapUnitType
            : null;

    /// <summary>
    /// <see cref="KindAt"/> for every cell in sight. The fog is asked first, as a fogged cell's unit need not be looked
    /// at, and the map's arrays are asked directly, as this runs for thousands of cells a frame.
    /// </summary>
    private void GatherKinds(Cell min, int columns, int rows)
    {
        if (kinds.Length < columns * rows)
            kinds = new MapUnitType?[columns * rows];
        var (units, mask) = (MapManager.Instance.MapUnits, MapManager.Instance.Mask);
        var (width, height) = (units.GetLength(0), units.GetLength(1));
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
        {
            var (x, y) = (min.X + column, min.Y + row);
            kinds[column * rows + row] =
                (uint)x < width && (uint)y < height && mask[x, y] && units[x, y] is { } unit ? unit.MapUnitType : null;
        }
    }

    private static Color ColorOf(MapUnitType kind) =>
        Color.Hex(
            kind switch
            {
                MapUnitType.SuperDeepSea => 0x1a4268,
                MapUnitType.Trench => 0x153452,
                MapUnitType.SeaweedForest => 0x27697a,
                MapUnitType.DeepSea => 0x2a6496,
                MapUnitType.NearSea => 0x3f86b8,
                MapUnitType.ShallowSea => 0x5cc4d6,
                MapUnitType.Beach => 0xf0dca4,
                MapUnitType.Volcano => 0x7a4a42,
                MapUnitType.IceField => 0xdff2f7,
                MapUnitType.Corruption => 0x8a5fbf,
                _ => 0x7dbb52,
            }
        );

    private static void PaintMark(in Brush brush, Picture? icon, Vector2 point)
    {
        if (icon is not null)
            brush.Picture(
                icon,
                Rect.Around(point, icon.Size * MarkSize / Math.Max(icon.Size.X, icon.Size.Y)),
                Color.White
            );
    }

    // Neighbours of one kind are drawn as one strip.
    private void PaintRow(in Brush brush, Vector2 origin, Cell min, int row, int columns, int rows)
    {
        var area = ContentBounds;
        var y = min.Y + row;
        for (var column = 0; column < columns; )
        {
            var (start, kind) = (column, kinds[column * rows + row]);
            do column++;
            while (column < columns && kinds[column * rows + row] == kind);
            if (kind is not null)
                brush.Fill(
                    Rect.Between(Corner(min.X + start, y), Corner(min.X + column + Overlap, y + 1 + Overlap)),
                    ColorOf(kind.Value)
                );
        }

        Vector2 Corner(float x, float y) =>
            Vector2.Clamp(origin + new Vector2(x - 0.5f, y - 0.5f) * UnitsPerCell, area.Min, area.Max);
    }
}
