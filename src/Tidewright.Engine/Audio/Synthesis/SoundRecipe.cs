namespace Tidewright.Engine.Audio;

/// <summary>
/// One entry of a file under content/sound/. An effect is <see cref="layers"/> of tones; a jingle adds
/// <see cref="parts"/> with notes; a piece of music has <see cref="themes"/> and a <see cref="form"/> as well.
/// </summary>
internal sealed class SoundRecipe
{
    public string key = "";

    /// <summary>A second name by which the game asks for it.</summary>
    public string? alias;

    /// <summary>The highest that its peak may reach, below 1.</summary>
    public float level = 0.5f;

    /// <summary>What rings past the end is heard at the start, so that it repeats without a seam.</summary>
    public bool loop;

    /// <summary>The seconds of a loop that has no form to measure it by.</summary>
    public float length;

    /// <summary>The share by which the pitch differs from one playing to the next.</summary>
    public float vary;

    /// <summary>How much of the space around it is heard, and for how many seconds that rings.</summary>
    public float reverb,
        room = 0.8f;

    public List<SynthTone> layers = [];

    /// <summary>Beats a minute, and beats a bar.</summary>
    public float tempo = 120,
        beats = 4;

    public Dictionary<string, ScoreTheme> themes = [];

    /// <summary>The themes in the order in which they are played.</summary>
    public List<string> form = [];

    public List<ScorePart> parts = [];
}
