namespace Tidewright.Game.World;

/// <summary>Lists its object among those that the map window lets the player point at.</summary>
public sealed class MapMark : Component
{
    public bool isAutoEntity = true;
    public Entity? entity;
    public bool isAutoCol = true;

    /// <summary>The area by which the map window finds it.</summary>
    public Collider? col;

    protected override void OnCreate()
    {
        if (isAutoEntity)
            entity = Get<Entity>();
        if (isAutoCol)
            col = Get<Collider>();
    }

    protected override void OnBeforeFirstFrame() => MiniMapManager.Instance.Marks.Add(this);

    protected override void OnDestroyed() => MiniMapManager.Instance?.Marks.Remove(this);
}
