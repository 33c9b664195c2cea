namespace Tidewright.Game.Constructions;

/// <summary>A cable laid on the deck as a tile. The pole wires it like any node, but no power passes through it.</summary>
public class ElectricLine : Electric, IEntityTile, IMediumPower
{
    /// <summary>Only ever shown.</summary>
    private const float Loss = 0.1f;

    [Saved]
    public EntityLayer index = EntityLayer.Pipeline;

    [Content]
    private string tileName = "";

    public int Index => (int)index;
    public Tile TileBase => Tile.Named(tileName);
    public override float InPower => Loss;
    public override bool IsShortOfPower => false;
}
