namespace Tidewright.Engine.Audio;

/// <summary>What one instrument plays: its own notes, or a figure on each bar's chords, or else the themes' melody.</summary>
internal sealed class ScorePart
{
    public string instrument = "";

    public string? notes;

    /// <summary>
    /// One bar of accompaniment. In place of notes it counts the chord's tones upwards from the root (1), and
    /// <c>*</c> is the whole chord: <c>1:.5 3:.5 4 *:2</c>.
    /// </summary>
    public string? figure;

    /// <summary>The figure's roots and whole chords are put in the octave that starts on this note.</summary>
    public string lowest = "C3";

    /// <summary>The places of the form, counted from 1, in which it plays; left out, all of them.</summary>
    public int[] during = [];

    /// <summary>Semitones up.</summary>
    public int shift;

    public float gain = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float pan;
}
