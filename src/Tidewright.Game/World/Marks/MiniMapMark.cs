/*
 * Picks a mark's colour at random from its palette, and before the first frame puts its colour and
 * icon on its sprites.
 */
namespace Tidewright.Game.World;

/// <summary>A mark that the player has put on the map.</summary>
public sealed class MiniMapMark : NonBiology
{
    [Saved]
    public Color color = Color.White;

    [Saved]
    public int iconIndex;

    public List<Color> colors = [];
    public List<Picture> icons = [];

    public override bool IsMonitor => false;

    protected override void OnlyInitailzed()
    {
        base.OnlyInitailzed();
        color = Chance.Decor.Pick(colors);
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        // With three icons, an index of 7 gives the last, icons[2]; the list needs at least one,
        // or Clamp throws.
        DefaultIcon = icons[Math.Clamp(iconIndex, 0, icons.Count - 1)];
        Require<SpriteRenderer>().color = color;
        foreach (var sprite in SceneObject.GetAllInChildren<SpriteRenderer>())
            sprite.picture = DefaultIcon;
    }
}
