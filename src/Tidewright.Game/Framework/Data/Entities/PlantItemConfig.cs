namespace Tidewright.Game.Framework;

/// <summary>A plant's picture at each stage of its growth. Its id is that of the plant's entity.</summary>
public sealed class PlantItemConfig : TableRecord
{
    public string fullName = "";

    [ContentName("fullName")]
    public LocalText translationNameFullName = LocalText.Empty;

    /// <summary>One for each <see cref="PlantGrowthStage"/>, in order.</summary>
    public List<Picture> growthStageSprites = [];

    public override void OnTranslation() => fullName = translationNameFullName.Or(fullName);
}
