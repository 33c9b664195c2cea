namespace Tidewright.Game.Crew;

/// <summary>A germ as the table has it. The ids count up from 0, in the table's order.</summary>
public sealed class GermConfig : TableRecord
{
    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public Picture icon = Picture.Blank;

    /// <summary>What it does to the crew.</summary>
    public GermsUnit germsUnit = new();

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
