namespace Tidewright.Game.Framework;

/// <summary>A plant's picture at each stage of its growth.</summary>
public sealed class PlantItemConfig : TableRecord
{
    public string fullName = "";
    public List<Picture> growthStageSprites = [];
}
