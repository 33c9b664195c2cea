namespace Tidewright.Game.Crew;

/// <summary>A voice: the folder of its notes under "Speak", and how many there are.</summary>
public sealed record SuperSpeakSource(string name, int size);

/// <summary>Speaks a sentence as a row of notes.</summary>
public static class SuperSpeak
{
    private const string speakSeparators = "，。？！";

    public static readonly IReadOnlyList<SuperSpeakSource> sources =
    [
        new("Xylophone木琴", 25),
        new("Acoustic Guitar原声吉他", 16),
    ];

    /// <summary>Turns a sentence into notes.</summary>
    public delegate List<Note> SpeakRule(string statement, SuperSpeakSource instrument);

    /// <summary>A note for every character, held longer at a pause.</summary>
    public static List<Note> PlainRule(string statement, SuperSpeakSource instrument) =>
        [
            .. statement.Select(letter =>
                speakSeparators.Contains(letter) ? Draw(instrument, 0.7f, 0.8f) : Draw(instrument, 0.3f, 0.4f)
            ),
        ];

    /// <summary>One long note for every clause.</summary>
    public static List<Note> ExampleSpeakRule(string statement, SuperSpeakSource instrument) =>
        [.. statement.Where(speakSeparators.Contains).Select(_ => Draw(instrument, 4, 6))];

    /// <param name="play">Plays the notes in place of the voice's own sounds.</param>
    public static Routine TalkAbout(
        string speakAbout,
        SuperSpeakSource instrument,
        Person person,
        SpeakRule? rule = null,
        Func<List<Note>, Wait>? play = null
    )
    {
        var notes = (rule ?? PlainRule)(speakAbout, instrument);
        if (play is not null)
        {
            yield return play(notes);
            yield break;
        }
        DevLog.Info(person.fullName + string.Concat(notes.Select(note => $" [{note.Pitch}, {note.Seconds:f2}s]")));
        foreach (var note in notes)
        {
            MusicMgr.GetInstance().PlaySound($"Speak/{instrument.name}/{note.Pitch}");
            yield return Wait.Seconds(note.Seconds);
        }
    }

    private static Note Draw(SuperSpeakSource instrument, float shortest, float longest) =>
        new(Chance.Decor.Range(0, instrument.size), Chance.Decor.Range(shortest, longest));

    public readonly record struct Note(int Pitch, float Seconds);
}
