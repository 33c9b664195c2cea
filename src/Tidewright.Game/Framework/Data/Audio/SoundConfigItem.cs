namespace Tidewright.Game.Framework;

public enum SoundKind
{
    Item,
    UI,
    BGM,
}

/// <summary>A sound or a piece of music that the game plays by id.</summary>
public sealed class SoundConfigItem : TableRecord
{
    public string title = "";

    /// <summary>The title that a player reads, in both languages: music is named to the player, other sounds are not.</summary>
    [ContentName("name")]
    public LocalText translationNameTitle = LocalText.Empty;

    /// <summary>The key of its recipe under content/sound.</summary>
    public string path = "";
    public SoundKind kind;

    public Sound audioClip => SoundLibrary.Named(path);

    public override void OnTranslation() => title = translationNameTitle.Or(title);
}
