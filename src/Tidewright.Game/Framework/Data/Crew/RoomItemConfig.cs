namespace Tidewright.Game.Framework;

/// <summary>A set of constructions that lifts the crew's spirits while the ship holds all of it.</summary>
public sealed class RoomItemConfig : TableRecord
{
    public string title = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;
    public float morale;
    public List<RoomItemProgress> progresses = [];

    /// <summary>The set is complete in the running world.</summary>
    public bool isOn;

    public override void OnTranslation() => title = translationNameTitle.Or(title);
}
