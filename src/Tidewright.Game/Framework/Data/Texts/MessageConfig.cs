namespace Tidewright.Game.Framework;

/// <summary>Whether a tip is good news, bad news or neither. It chooses the row's colour and sound.</summary>
public enum TipKind
{
    Benign,
    Malignant,
    Ignore,
}

/// <summary>A notice of the tip list.</summary>
public sealed class MessageConfig : TableRecord
{
    public string title = "";
    public string explain = "";

    [ContentName("title")]
    public LocalText translationNameTitle = LocalText.Empty;

    [ContentName("explain")]
    public LocalText translationNameExplain = LocalText.Empty;
    public TipKind kind;

    /// <summary>It cannot be clicked away before its time is up.</summary>
    public bool isLock;

    /// <summary>Its window opens with it, without a click.</summary>
    public bool isNowShow;

    /// <summary>The tip has a window, which is <see cref="panel"/>.</summary>
    public bool isExpandPanel;

    /// <summary>The window that a click on the tip opens.</summary>
    public Template? panel;

    public override void OnTranslation()
    {
        title = translationNameTitle.Or(title);
        explain = translationNameExplain.Or(explain);
    }
}
