namespace Tidewright.Game.World;

/// <summary>One of the four walls that keep things on the map, one cell outside it.</summary>
public sealed class MapBorder : Component
{
    /// <summary>The side that it guards.</summary>
    public Cell direction;

    public void ResetBorder()
    {
        var (width, height) = GameMap.Current.MapScale;
        SceneObject.LocalScale = new Vector2(width, 1);
        Position = new Vector2(Along(direction.X, width), Along(direction.Y, height));

        static float Along(int side, int length) =>
            side < 0 ? -1
            : side > 0 ? length
            : length / 2 - 0.5f;
    }

    // A loaded world's size is known once its parts have loaded: then the border is laid again.
    protected override void OnBeforeFirstFrame()
    {
        ResetBorder();
        ArchiveManager.Instance.OnLoadConplete(ResetBorder);
    }
}
