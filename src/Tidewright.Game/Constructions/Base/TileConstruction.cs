namespace Tidewright.Game.Constructions;

/// <summary>The base of walls, rugs, lines and whatever else is laid as a tile and is no part of the hull.</summary>
public abstract class TileConstruction : Construction, IEntityTile
{
    public int index = (int)EntityLayer.Ground;
    public string tileName = "";

    public int Index => index;
    public Tile TileBase => Tile.Named(tileName);
}
