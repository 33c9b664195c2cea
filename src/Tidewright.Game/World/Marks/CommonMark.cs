namespace Tidewright.Game.World;

/// <summary>Gives an entity an icon on the map, through which the map window then finds it.</summary>
public sealed class CommonMark : Component
{
    public bool isAutoMark = true;

    /// <summary>The icon's template, where it is not the usual one.</summary>
    public Template? markObj;

    /// <summary>A picture for an entity that has none of its own, as the ship.</summary>
    public Picture? icon;

    public Entity entity { get; private set; } = null!;
    public AutoMapMark? autoMark { get; private set; }

    protected override void OnCreate()
    {
        entity = Require<Entity>();
        if (!isAutoMark)
            return;
        autoMark = (markObj ?? Template.Of<AutoMapMark>()).Instantiate(SceneObject).Require<AutoMapMark>();
        autoMark.Show(icon ?? entity.DefaultIcon);
        var mark = Get<MapMark>() ?? SceneObject.Add<MapMark>();
        (mark.isAutoEntity, mark.entity) = (false, entity);
        (mark.isAutoCol, mark.col) = (false, autoMark.Get<Collider>());
    }
}

/// <summary>An entity's icon on the map, equally large whatever the entity's own size.</summary>
public sealed class AutoMapMark : Component
{
    /// <summary>The icon's longer side, in cells.</summary>
    public float side = 10;

    public void Show(Picture? picture)
    {
        if (picture is null)
            return;
        var spriteRenderer = Require<SpriteRenderer>();
        spriteRenderer.picture = picture;
        spriteRenderer.size = picture.Size * side / Math.Max(picture.Size.X, picture.Size.Y);
        spriteRenderer.offset = (picture.Pivot - new Vector2(0.5f)) * spriteRenderer.size;
    }
}
