namespace Tidewright.Game.Crew;

public enum BuffKind
{
    /// <summary>A lasting trait, which is saved.</summary>
    [Description("天赋")]
    Talent,

    /// <summary>A passing condition, which is not.</summary>
    [Description("状态")]
    State,
}

/// <summary>A talent or a state as the table has it.</summary>
public sealed class BuffConfig : TableRecord
{
    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public Picture icon = Picture.Blank;
    public BuffKind buffKind;

    /// <summary>Whether it is good for its carrier.</summary>
    public bool isGain;

    /// <summary>What it does. The one object serves every carrier.</summary>
    public BuffEffect buffEffect = new();

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
