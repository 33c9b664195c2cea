namespace Tidewright.Game.Framework;

/// <summary>A set of lines that persons speak, each perhaps with its sound.</summary>
public sealed class RoleTalkConfig : TableRecord
{
    public string title = "";
    public List<string> talks = [];

    [ContentName("talks")]
    public List<LocalText> translationNameTalks = [];
    public List<Sound> audioClips = [];

    public override void OnTranslation() => LocalText.Translate(translationNameTalks, talks);
}
