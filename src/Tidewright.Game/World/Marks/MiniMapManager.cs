namespace Tidewright.Game.World;

/// <summary>Keeps what the map window shows: its camera, the marks on it and the ocean's current.</summary>
public sealed class MiniMapManager : SceneService<MiniMapManager>
{
    private const int PicturePixels = 1024;

    /// <summary>How far, in cells, a cell's change shows beyond itself.</summary>
    private const float ChangeReach = 1.5f;

    /// <summary>
    /// Sees terrain and fog, some forty thousand quads, and so draws them into its target only where a cell or the fog
    /// has changed. Off unless the map is open.
    /// </summary>
    public Camera minimapCamera = null!;

    /// <summary>Sees the marks, which move with what they stand for, and draws them over a clear target as they do.</summary>
    public Camera marksCamera = null!;

    /// <summary>How the marks looked when they were last drawn.</summary>
    private int marksLook;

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
        marksCamera.keepsPicture = true;
    }

    protected override void OnBeforeFirstFrame()
    {
        while (CurrentDirection == Cell.Zero)
            CurrentDirection = new Cell(Chance.Range(-1, 2), Chance.Range(-1, 2));
        var (width, height) = GameMap.Current.MapScale;
        foreach (var camera in (Camera[])[minimapCamera, marksCamera])
            (camera.Position, camera.size) = (new Cell(width / 2, height / 2), width / 2);
        // A cell's tile also shapes the rims of its neighbours.
        foreach (var layer in MapManager.Instance.Layers)
            layer.Changed += cell => minimapCamera.Repaint(Rect.Around(cell, new Vector2(1)).Grow(ChangeReach));
    }

    /// <summary>
    /// The marks are drawn apart from the fog, over it, so those that belong under it are shown only where it has
    /// lifted from their cell; those above it, as the player's own, show everywhere. Their picture is drawn again
    /// once one of them looks different or has moved by a pixel of it.
    /// </summary>
    protected override void OnFrame()
    {
        if (!marksCamera.IsLive)
            return;
        var map = MapManager.Instance;
        var look = new HashCode();
        foreach (var mark in Marks)
        {
            if (mark.col?.Get<SpriteRenderer>() is not { } icon)
                continue;
            var cell = Cell.Truncate(icon.Position);
            if (icon.band < SortBand.Fog)
                icon.Enabled = map.GetMapUnit(cell) is not null && map.Mask[cell.X, cell.Y];
            var turn = icon.SceneObject.WorldMatrix;
            look.Add(icon.IsLive);
            look.Add(Cell.Round(icon.Position * marksCamera.PixelsPerCell));
            look.Add(Cell.Round(new Vector2(turn.M11, turn.M12) * PicturePixels));
            look.Add(icon.ShownPicture);
            look.Add(icon.color);
        }
        if (look.ToHashCode() is var seen && seen != marksLook)
        {
            marksLook = seen;
            marksCamera.Repaint();
        }
    }
}
