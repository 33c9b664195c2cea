namespace Tidewright.Game.World;

/// <summary>Keeps what the map window shows: its camera, the marks on it and the ocean's current.</summary>
public sealed class MiniMapManager : SceneService<MiniMapManager>
{
    private const int PicturePixels = 1024;

    /// <summary>
    /// Sees terrain and fog, some forty thousand quads, and so draws them into its target only when a cell or the fog
    /// changes. Off unless the map is open.
    /// </summary>
    public Camera minimapCamera = null!;

    /// <summary>Sees the marks, which move with what they stand for, and draws them every frame over a clear target.</summary>
    public Camera marksCamera = null!;

    public List<MapMark> Marks { get; } = [];

    /// <summary>Where the ocean carries what drifts.</summary>
    public Cell CurrentDirection
    {
        get => GameValue.Current.oceanDirection;
        set => GameValue.Current.oceanDirection = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        minimapCamera.Target = Texture.Target(PicturePixels, PicturePixels);
        minimapCamera.layerMask = 1 << GameLayers.Terrain;
        minimapCamera.keepsPicture = true;
        marksCamera.Target = Texture.Target(PicturePixels, PicturePixels);
        marksCamera.layerMask = 1 << GameLayers.MiniMap;
    }

    protected override void OnBeforeFirstFrame()
    {
        while (CurrentDirection == Cell.Zero)
            CurrentDirection = new Cell(Chance.Range(-1, 2), Chance.Range(-1, 2));
        var (width, height) = GameMap.Current.MapScale;
        foreach (var camera in (Camera[])[minimapCamera, marksCamera])
            (camera.Position, camera.size) = (new Cell(width / 2, height / 2), width / 2);
        foreach (var layer in MapManager.Instance.Layers)
            layer.Changed += _ => minimapCamera.Repaint();
    }

    /// <summary>
    /// The marks are drawn apart from the fog, over it, so those that belong under it are shown only where it has
    /// lifted from their cell. Those above it, as the player's own, show everywhere.
    /// </summary>
    protected override void OnFrame()
    {
        if (!marksCamera.IsLive)
            return;
        var map = MapManager.Instance;
        foreach (var mark in Marks)
            if (mark.col?.Get<SpriteRenderer>() is { band: < SortBand.Fog } icon)
                icon.Enabled =
                    Cell.Truncate(icon.Position) is var cell
                    && map.GetMapUnit(cell) is not null
                    && map.Mask[cell.X, cell.Y];
    }
}
