namespace Tidewright.Engine.Audio;

/// <summary>A few bars of music: their harmony and their tune, written as <see cref="Notation"/> describes.</summary>
internal sealed class ScoreTheme
{
    public string chords = "";

    public string melody = "";
}
