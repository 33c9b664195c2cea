namespace Tidewright.Engine.Audio;

/// <summary>
/// Reads written music. A note is a name and an octave, with its beats after a colon unless it has one
/// (<c>F#5:1.5 Bb4 r:2</c>, where <c>r</c> rests). Chords share their bar evenly (<c>Dm7 | G C</c>). <c>|</c> parts bars.
/// </summary>
internal static class Notation
{
    public const string Rest = "r";
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertPitch = 440;
    private const float BeatTolerance = 0.01f;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static string[] Bars(string text) => text.Split('|', Tidy);

    /// <summary>The steps of a bar, each with the beat on which it starts.</summary>
    /// <param name="barBeats">What the steps must add up to, if they form a bar.</param>
    public static List<(string Name, float Start, float Beats)> Steps(string bar, float? barBeats)
    {
        var steps = new List<(string, float, float)>();
        var start = 0f;
        foreach (var word in bar.Split(' ', Tidy))
        {
            var halves = word.Split(':', 2);
            var beats = 1f;
            if (halves.Length > 1 && !(float.TryParse(halves[1], out beats) && beats > 0))
                throw new FormatException($"\"{word}\" has no length in beats");
            if (halves[0] != Rest)
                steps.Add((halves[0], start, beats));
            start += beats;
        }
        if (Math.Abs(start - (barBeats ?? start)) > BeatTolerance)
            throw new FormatException($"the bar \"{bar}\" has {start} beats, not {barBeats}");
        return steps;
    }

    /// <summary>A note's number in semitones, C4 being 60.</summary>
    public static int Note(string name)
    {
        var (semitone, rest) = Root(name);
        return rest is [>= '0' and <= '8']
            ? semitone + (rest[0] - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" is no note");
    }

    /// <summary>The chords of a bar, each as semitones above C, root first.</summary>
    public static int[][] Chords(string bar) => Array.ConvertAll(bar.Split(' ', Tidy), Chord);

    public static float Hz(int note) => ConcertPitch * MathF.Pow(2, (float)(note - ConcertA) / Octave);

    private static int[] Chord(string name)
    {
        var (root, kind) = Root(name);
        return ChordKinds.TryGetValue(kind, out var intervals)
            ? Array.ConvertAll(intervals, interval => root + interval)
            : throw new FormatException($"\"{name}\" is no chord");
    }

    private static (int Semitone, string After) Root(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not start with a note's letter");
        var accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        return (Letters.IndexOf(name[0]) + accidental, name[(1 + Math.Abs(accidental))..]);
    }
}
