namespace Tidewright.Game.Framework;

/// <summary>What a kind of crew task is called.</summary>
public sealed class AITaskConfigItem : TableRecord
{
    public string title = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    public override void OnTranslation() => title = translationNameTitle.Or(title);
}
