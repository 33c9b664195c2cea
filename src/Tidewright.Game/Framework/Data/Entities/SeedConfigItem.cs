namespace Tidewright.Game.Framework;

/// <summary>What grows from a seed.</summary>
public sealed class SeedConfigItem : TableRecord
{
    public EntityConfigInfo cropInfo = new();
    public Picture sprite = Picture.Blank;
}
