namespace Tidewright.Game.Constructions;

/// <summary>A cable laid on the deck as a tile. The pole wires it like any node, but no power passes through it.</summary>
public class ElectricLine : Electric, IEntityTile, IMediumPower
{
    /// <summary>Only ever shown.</summary>
    private const float Loss = 0.1f;

    [Saved]
    public EntityLayer index = EntityLayer.Pipeline;

    private Tile? tileBase;

    public int Index => (int)index;

    /// <summary>The tile that draws the cable, found by name the first time that it is asked for.</summary>
    public Tile TileBase => tileBase ??= Tile.Named(TileName);
    public override float InPower => Loss;
    public override bool IsShortOfPower => false;

    protected virtual string TileName => "ElectricLine";
}
