/*
 * Turns the written parts of a recipe into a flat list of strokes, with times in seconds. The
 * constructor does it all: a part with its own notes is read straight through, while the others
 * follow the form bar by bar, spreading a figure over the chords or playing the theme's melody.
 * Notation parses the text, and both ways end in Add, where beats become seconds.
 */
namespace Tidewright.Engine.Audio;

/// <summary>A recipe's parts written out note by note.</summary>
internal sealed class Score
{
    private const string WholeChord = "*";
    private const float SecondsPerMinute = 60;
    private const float OffbeatStress = 0.82f;

    private readonly SoundRecipe recipe;

    /// <exception cref="FormatException">The music is miswritten.</exception>
    public Score(SoundRecipe recipe, Dictionary<string, List<SynthTone>> instruments)
    {
        this.recipe = recipe;
        foreach (var part in recipe.parts)
        {
            var instrument =
                instruments.GetValueOrDefault(part.instrument)
                ?? throw new FormatException($"there is no instrument \"{part.instrument}\"");
            if (part.during.Any(place => place < 1 || place > recipe.form.Count))
                throw new FormatException($"the {part.instrument} plays outside the form");
            // Own notes win over a figure, and with no bar length given they may add up to
            // anything.
            if (part.notes == null)
                FollowForm(part, instrument);
            else
                foreach (var (name, start, beats) in Notation.Steps(part.notes, null))
                    Add(part, instrument, Notation.Note(name), start, beats);
        }
    }

    public List<Stroke> Strokes { get; } = [];

    /// <summary>The length of the form, without what rings on after it.</summary>
    public float Seconds { get; private set; }

    private float SecondsPerBeat => SecondsPerMinute / recipe.tempo;

    private void FollowForm(ScorePart part, List<SynthTone> instrument)
    {
        var barStart = 0f;
        foreach (var (index, name) in recipe.form.Index())
        {
            var theme =
                recipe.themes.GetValueOrDefault(name) ?? throw new FormatException($"there is no theme \"{name}\"");
            var chords = Notation.Bars(theme.chords);
            var melody = Notation.Bars(theme.melody);
            if (melody.Length > 0 && melody.Length != chords.Length)
                throw new FormatException(
                    $"theme \"{name}\" has {melody.Length} bars of melody to {chords.Length} of chords"
                );

            // A part that sits this place out still walks its bars, so that barStart is right for
            // the next place.
            var plays = part.during.Length == 0 || part.during.Contains(index + 1);
            for (var bar = 0; bar < chords.Length; bar++, barStart += recipe.beats)
            {
                if (plays && part.figure != null)
                    Accompany(part, instrument, Notation.Chords(chords[bar]), barStart);
                else if (plays && melody.Length > 0)
                    foreach (var (note, start, beats) in Notation.Steps(melody[bar], recipe.beats))
                        Add(part, instrument, Notation.Note(note), barStart + start, beats);
            }
        }
        // Each part that follows the form comes to the same total; if none does, this stays 0.
        Seconds = barStart * SecondsPerBeat;
    }

    private void Accompany(ScorePart part, List<SynthTone> instrument, int[][] chords, float barStart)
    {
        var lowest = Notation.Note(part.lowest);
        // Bars drops blank bars, so there is at least one chord to divide by. With two chords in 4
        // beats, a step from beat 1 to 3 is struck at 1 on the first chord and at 2 on the second,
        // one beat each.
        var chordBeats = recipe.beats / chords.Length;
        foreach (var (name, start, beats) in Notation.Steps(part.figure!, recipe.beats))
        {
            // A note held across a change of chord is struck again on the new one.
            for (
                var index = (int)(start / chordBeats);
                index < chords.Length && index * chordBeats < start + beats;
                index++
            )
            {
                var from = Math.Max(start, index * chordBeats);
                var until = Math.Min(start + beats, (index + 1) * chordBeats);
                foreach (var note in Pick(name, chords[index], lowest))
                    Add(part, instrument, note, barStart + from, until - from);
            }
        }
    }

    private static int[] Pick(string name, int[] chord, int lowest)
    {
        // The remainder of a negative number is negative, hence the second one. With lowest at 48
        // (C3), A is 9: -39 % 12 gives -3, then 9, so the note is 57.
        int InOctave(int semitone) =>
            lowest + ((semitone - lowest) % Notation.Octave + Notation.Octave) % Notation.Octave;

        if (name == WholeChord)
            return Array.ConvertAll(chord, InOctave);
        if (!int.TryParse(name, out var count) || count < 1)
            throw new FormatException($"\"{name}\" is no tone of a chord");
        // Counting past the chord's last tone goes on an octave higher: in a triad, 5 gives one
        // octave and tone 1, the third. Tones are measured from the placed root, so they may rise
        // above the octave that starts on lowest.
        var (octaves, tone) = Math.DivRem(count - 1, chord.Length);
        return [InOctave(chord[0]) + chord[tone] - chord[0] + octaves * Notation.Octave];
    }

    private void Add(ScorePart part, List<SynthTone> instrument, int note, float start, float beats)
    {
        // Full gain falls on the first beat of a bar, and strokes starting elsewhere are softer.
        var gain = part.gain * (start % recipe.beats == 0 ? 1 : OffbeatStress);
        Strokes.Add(new(instrument, note + part.shift, start * SecondsPerBeat, beats * SecondsPerBeat, gain, part.pan));
    }

    /// <summary>One note played; times are seconds.</summary>
    public readonly record struct Stroke(
        List<SynthTone> Instrument,
        int Note,
        float At,
        float Held,
        float Gain,
        float Pan
    )
    {
        public float End
        {
            get
            {
                // A lambda inside a struct can't capture its members, so the value is copied
                // first.
                var held = Held;
                return At + Instrument.Max(tone => tone.at + tone.RingFor(held));
            }
        }
    }
}
