namespace Tidewright.Game.Framework;

/// <summary>A kind of crew member. Each ability is rolled from its range's X up to, not including, its Y.</summary>
public sealed partial class RoleConfig : TableRecord
{
    public string fullName = "";
    public string intro = "";

    [ContentName("fullName")]
    public LocalText translationNameFullName = LocalText.Empty;

    [ContentName("intro")]
    public LocalText translationNameIntro = LocalText.Empty;

    /// <summary>The entity of its persons.</summary>
    [KeyOf("entities")]
    public int prefabID;
    public Picture icon = Picture.Blank;
    public Cell speedRange;
    public Cell strengthRange;
    public Cell mentalityRange;
    public Cell charmRange;

    /// <summary>The patterns of the events that belong to each person of this role.</summary>
    public List<RoleEvent> roleEvents = [];

    /// <summary>The profile's experience that unlocking it costs.</summary>
    public float unlockExp;

    public override void OnTranslation()
    {
        fullName = translationNameFullName.Or(fullName);
        intro = translationNameIntro.Or(intro);
    }
}
