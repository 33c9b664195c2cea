namespace Tidewright.Game.World;

/// <summary>Keeps what the map window shows: its camera, the marks on it and the ocean's current.</summary>
public sealed class MiniMapManager : SceneService<MiniMapManager>
{
    private const int PicturePixels = 1024;

    /// <summary>Sees terrain, fog and marks, and draws them into its target. Off unless the map is open.</summary>
    public Camera minimapCamera = null!;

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
        minimapCamera.layerMask = 1 << GameLayers.Terrain | 1 << GameLayers.MiniMap;
    }

    protected override void OnBeforeFirstFrame()
    {
        while (CurrentDirection == Cell.Zero)
            CurrentDirection = new Cell(Chance.Range(-1, 2), Chance.Range(-1, 2));
        var (width, height) = GameMap.Current.MapScale;
        minimapCamera.Position = new Cell(width / 2, height / 2);
        minimapCamera.size = width / 2;
    }
}
